/*
 * Keeps at most one web panel and turns its callbacks into notifications on the main thread. Each
 * callback ends in CloseAsync, which raises the answer if there is one, then the close, and
 * finally drops the panel.
 */
namespace Kestrow.Analytics;

/// <summary>Drives the phone's web panel and brings its button presses to the main thread.</summary>
internal sealed class AndroidPlatformWebApi(DefaultPrivacyWeb privacyWeb) : IPlatformWebApi, IWebCallback
{
    private readonly DefaultPrivacyWeb _privacyWeb = privacyWeb;
    private IWebPanel? _webPanelInstance;

    public void Init(WebPanelStyle style, int marginTop, int marginBottom)
    {
        // A panel that is still held is reused, and the new style and margins are ignored.
        if (_webPanelInstance is not null)
            return;

        _webPanelInstance = Phone.CreateWebPanel();
        _webPanelInstance.Init(style, marginTop, marginBottom, this);
    }

    public void LoadUrl(string url) => _webPanelInstance?.LoadUrl(url);

    public void Destroy() => _webPanelInstance?.Destroy();

    public void OnPerformActionAgree() => CloseAsync(_privacyWeb.OnPerformActionAgree).Forget();

    public void OnPerformActionReject() => CloseAsync(_privacyWeb.OnPerformActionReject).Forget();

    public void OnWebClose() => CloseAsync(null).Forget();

    private async Task CloseAsync(Action? raiseAnswer)
    {
        await KestrowSyncContext.WaitForKestrowThread();
        raiseAnswer?.Invoke();
        _privacyWeb.OnWebClose();
        // Init can create another panel only after this reset.
        _webPanelInstance = null;
    }
}
