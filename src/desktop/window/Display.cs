namespace Pelmora.Desktop;

/// <summary>A window's size in the desktop's own units, which may each be several pixels.</summary>
public readonly record struct WindowSize(int Width, int Height);

/// <summary>The connection to the desktop. It must outlive every window.</summary>
public sealed unsafe class Display : IDisposable
{
    private const float ShareOfDesktop = 0.9f;

    public Display()
    {
        NativeHeap.Tune();
        SDL_SetAppMetadata(Application.ProductName, Application.Version, "com.kestrow.pelmora");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself the library falls back on drivers that show nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, LinuxDrivers());
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"there is no display to open a window on: {SDL_GetError()}");
    }

    /// <summary>The largest portrait window that sits comfortably on the main display.</summary>
    public WindowSize FittingWindowSize()
    {
        SDL_Rect desktop;
        float scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? ShareOfDesktop * Math.Min(desktop.w / Screen.Width, desktop.h / Screen.Height)
            : 0.5f;
        int ninths = Math.Max(10, (int)(Screen.Width * scale / 9));
        return new WindowSize(ninths * 9, ninths * 16);
    }

    public void Dispose() => SDL_Quit();

    private static string LinuxDrivers() =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) ? "x11" : "wayland,x11";
}
