namespace Pelmora.Desktop;

/// <summary>A window together with a way of getting Skia's drawing into it.</summary>
internal unsafe interface IPresenter : IDisposable
{
    SDL_Window* Window { get; }

    string GraphicsApi { get; }

    GraphicsDevice GraphicsDevice => GraphicsDevice.Processor;

    SKCanvas BeginFrame(Viewport viewport);

    void Present();
}
