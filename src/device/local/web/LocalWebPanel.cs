namespace Pelmora.Device;

/// <summary>Shows a page as text inside the window.</summary>
// PENDING(analytics): draw the page once the engine's widgets have landed
public sealed class LocalWebPanel : IWebPanel
{
    private IWebCallback? _callback;

    public void Init(WebPanelStyle style, int marginTop, int marginBottom, IWebCallback callback) => _callback = callback;

    public void LoadUrl(string url) => Loop.Post(() => _callback?.OnWebClose());

    public void Destroy() => _callback = null;
}
