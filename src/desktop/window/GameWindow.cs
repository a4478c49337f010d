namespace Pelmora.Desktop;

/// <summary>The native window: it feeds the engine its input, runs its frames and shows them.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    internal const string IconArt = "app-icon";

    private const int HiddenFrameRate = 10;
    private const int IconSide = 128;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly IPresenter _presenter;
    private readonly FramePacer _pacer = new();
    private bool _isHidden;
    private bool _takesText;
    private bool? _keepsScreenAwake;

    /// <param name="size">The size to open at.</param>
    /// <param name="allowsGl">False draws on the CPU even where OpenGL is there.</param>
    public GameWindow(WindowSize size, bool allowsGl = true)
    {
        _presenter = (allowsGl ? GlPresenter.TryOpen(size, Flags) : null) as IPresenter
            ?? new CpuPresenter(size, Flags);
        SDL_SetWindowMinimumSize(Handle, 90, 90);
        Keyboard.Clipboard = new SystemClipboard();
        Screen.Window = this;
    }

    public string GraphicsApi => _presenter.GraphicsApi;

    /// <summary>Whether showing a frame waits for the display's refresh, as it does at first.</summary>
    public bool WaitsForDisplay
    {
        init => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Viewport(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    private SDL_Window* Handle => _presenter.Window;

    private double Period => 1.0 / (_isHidden ? HiddenFrameRate : Application.TargetFrameRate);

    public void RunUntilQuit()
    {
        ShowIcon();
        while (!Application.QuitRequested)
        {
            _pacer.SleepUntilNextFrame(Period);
            RunFrame();
        }

        SDL_HideWindow(Handle);
    }

    /// <summary>Runs and shows one frame, without waiting for its turn.</summary>
    /// <param name="delta">The time that it covers; none takes it from the clock.</param>
    public void RunFrame(double? delta = null)
    {
        PumpEvents();
        Loop.Frame(delta ?? _pacer.NextDelta(Period));
        FollowApplication();
        if (!_isHidden)
            Show(Renderer.Render);
    }

    /// <summary>Lets a painter draw one frame and shows it.</summary>
    public void Show(Action<SKCanvas, Viewport> paint)
    {
        var viewport = Viewport;
        paint(_presenter.BeginFrame(viewport), viewport);
        _presenter.Present();
    }

    public void Dispose()
    {
        Renderer.ReleaseImages();
        _presenter.Dispose();
    }

    private void FollowApplication()
    {
        if (_takesText != Keyboard.Focus is not null)
        {
            _takesText = !_takesText;
            _ = _takesText ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        }

        if (_keepsScreenAwake != Application.KeepScreenAwake)
        {
            _keepsScreenAwake = Application.KeepScreenAwake;
            _ = Application.KeepScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    private void ShowIcon()
    {
        var icon = Picture.Svg(IconArt);
        var pixels = SDL_CreateSurface(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var info = new SKImageInfo(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (var surface = SKSurface.Create(info, pixels->pixels, pixels->pitch))
            icon.Paint(surface.Canvas, IconSide / 2f, IconSide / 2f, IconSide / icon.Size.X);

        SDL_SetWindowIcon(Handle, pixels);
        SDL_DestroySurface(pixels);
    }

    private sealed class SystemClipboard : IClipboard
    {
        public string Text
        {
            get => SDL_GetClipboardText() ?? "";
            set => SDL_SetClipboardText(value);
        }
    }
}
