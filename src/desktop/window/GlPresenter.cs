/*
 * Opens an OpenGL window and lets Skia draw into its framebuffer. TryOpen yields a presenter only
 * when window, GL context and Skia context all exist; otherwise it undoes its work and returns
 * null, and GameWindow falls back to the CPU. Each frame then takes BeginFrame, painting on the
 * returned canvas, and Present, in that order.
 */
using System.Runtime.InteropServices;

namespace Pelmora.Desktop;

/// <summary>Draws with Skia on OpenGL, straight into the window's back buffer.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const int StencilBits = 8;

    /// <summary>How much Skia may keep for itself; it would otherwise hoard the textures of every past board.</summary>
    private const long SpareBytes = 4 << 20;

    private const uint Rgba8 = 0x8058;
    private const uint VendorName = 0x1F00;
    private const uint RendererName = 0x1F01;

    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _skia;
    private SKSurface? _surface;
    private Viewport _viewport;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        Window = window;
        _gl = gl;
        _skia = skia;
    }

    public SDL_Window* Window { get; }

    public string GraphicsApi => "OpenGL";

    public GraphicsDevice GraphicsDevice => new(GlString(RendererName), GlString(VendorName));

    /// <returns>None when the system has no usable OpenGL.</returns>
    public static GlPresenter? TryOpen(WindowSize size, SDL_WindowFlags flags)
    {
        // SDL reads these attributes while creating the window, so they must be set before it.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = SDL_CreateWindow(
            Application.ProductName, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;

        var gl = SDL_GL_CreateContext(window);
        // Creating the context also made it current, which the function lookup and Skia's set-up
        // rely on.
        var functions = gl is null ? null : GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
        {
            SDL_GL_SetSwapInterval(1);
            skia.SetResourceCacheLimit(SpareBytes);
            return new GlPresenter(window, gl, skia);
        }

        if (gl is not null)
            SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(window);
        return null;
    }

    public SKCanvas BeginFrame(Viewport viewport)
    {
        // The surface is reused until the pixel size changes; going from 800x600 to 801x600
        // rebuilds it.
        if (_surface is null || viewport != _viewport)
        {
            _surface?.Dispose();
            _viewport = viewport;
            // Framebuffer 0 is the window's own. OpenGL counts rows from the bottom, so another
            // origin would turn the picture upside down.
            using var target = new GRBackendRenderTarget(
                viewport.PixelWidth, viewport.PixelHeight, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        // Skia queues its drawing; without the flush, the swap could show an incomplete frame.
        _skia.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public void Dispose()
    {
        // Skia frees its GL objects through the context, so the context must outlive it, and the
        // window goes last.
        _surface?.Dispose();
        _skia.Dispose();
        SDL_GL_DestroyContext(_gl);
        SDL_DestroyWindow(Window);
    }

    private static string GlString(uint name) =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)FindFunction("glGetString"))(name)) ?? "";

    // On X11 the loader invents an address for any name, and Skia crashes when it calls the "egl" ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
