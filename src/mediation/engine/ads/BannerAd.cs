namespace Kestrow.Mediation;

/// <summary>A banner, which can be shown and hidden any number of times.</summary>
internal sealed class BannerAd(IRequest request, BaseAdClient client, IPluginAd pluginAd)
    : MediationAd(request, client, pluginAd), IBannerAdContentEvent
{
    public event Action? OnAdDetailOpenedEvent;

    public event Action? OnAdDetailClosedEvent;

    /// <summary>Raised when the network has put new content into it.</summary>
    public event Action? Renewed;

    public void Hide() => Client.Hide(UnitId);

    public void Renew(IPluginAd content)
    {
        PluginAd = content;
        EngineLog.Raise(Renewed);
    }

    public void RaiseDetailOpened() => EngineLog.Raise(OnAdDetailOpenedEvent);

    public void RaiseDetailClosed() => EngineLog.Raise(OnAdDetailClosedEvent);
}
