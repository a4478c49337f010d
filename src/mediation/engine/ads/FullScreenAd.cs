namespace Kestrow.Mediation;

/// <summary>An interstitial or rewarded ad, which is used up by its one show.</summary>
internal sealed class FullScreenAd(IRequest request, BaseAdClient client, IPluginAd pluginAd)
    : MediationAd(request, client, pluginAd), IFullScreenAdContentEvent
{
    public event Action<IAdErrorClient>? OnAdFailedToShowEvent;

    public event Action<Reward>? OnUserEarnedRewardEvent;

    public event Action? OnAdClosedEvent;

    public void RaiseFailedToShow(IAdErrorClient error) => EngineLog.Raise(OnAdFailedToShowEvent, error);

    public void RaiseReward() => EngineLog.Raise(OnUserEarnedRewardEvent, Reward.KReward);

    public void RaiseClosed()
    {
        // An interstitial knows nothing of rewards: standing in for a rewarded ad, it earns one by being seen.
        if (UsedAsFormat == AdFormat.Reward && ReqParam.AdFormat == AdFormat.Interstitial)
            RaiseReward();
        EngineLog.Raise(OnAdClosedEvent);
    }
}
