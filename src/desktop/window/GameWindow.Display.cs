namespace Pelmora.Desktop;

// What the window tells the game of the display that it is on.
public sealed unsafe partial class GameWindow : IScreenWindow
{
    /// <summary>The density that desktops count as a scale of 1.</summary>
    private const float UnscaledDotsPerInch = 96;

    public float DotsPerInch => UnscaledDotsPerInch * SDL_GetWindowDisplayScale(Handle);

    public string DisplayMode
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is null ? "" : $"{mode->w} x {mode->h} @ {(int)MathF.Round(mode->refresh_rate)}Hz";
        }
    }

    public GraphicsDevice GraphicsDevice => _presenter.GraphicsDevice;

    public bool IsFullScreen
    {
        get => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(Handle, value);
    }
}
