/*
 * Keeps one block of pixels that Skia draws into and SDL copies to the window. BeginFrame remakes
 * the block when the viewport's pixel size changes and returns its canvas, then Present copies it
 * out. BeginFrame has to come first, as it alone creates the pixels.
 */
namespace Pelmora.Desktop;

/// <summary>Draws with Skia into memory and copies that to the window, for systems without OpenGL.</summary>
internal sealed unsafe class CpuPresenter : IPresenter
{
    private SDL_Surface* _pixels;
    private SKSurface? _surface;

    public CpuPresenter(WindowSize size, SDL_WindowFlags flags)
    {
        if (OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Window = SDL_CreateWindow(Application.ProductName, size.Width, size.Height, flags);
        if (Window is null)
            throw new StartupException($"cannot open a window: {SDL_GetError()}");
    }

    public SDL_Window* Window { get; }

    public string GraphicsApi => "Software";

    public SKCanvas BeginFrame(Viewport viewport)
    {
        if (_surface is null || _pixels->w != viewport.PixelWidth || _pixels->h != viewport.PixelHeight)
        {
            ReleasePixels();
            _pixels = SDL_CreateSurface(
                viewport.PixelWidth, viewport.PixelHeight, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            // Skia draws straight into SDL's memory, so it must use SDL's pitch as its row length
            // and a colour order that matches the surface's format.
            var info = new SKImageInfo(_pixels->w, _pixels->h, SKColorType.Bgra8888);
            _surface = SKSurface.Create(info, _pixels->pixels, _pixels->pitch);
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(Window), null);
        SDL_UpdateWindowSurface(Window);
    }

    public void Dispose()
    {
        ReleasePixels();
        SDL_DestroyWindow(Window);
    }

    private void ReleasePixels()
    {
        // The Skia surface goes first because it points into the memory that SDL frees next.
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
    }
}
