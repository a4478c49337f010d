namespace Pelmora.Device;

/// <summary>An interstitial or rewarded ad, which puts the game in the background while it shows.</summary>
internal sealed class LocalFullScreenUnit(LocalAdClient client, string unitId) : LocalAdUnit(client, unitId)
{
    private static readonly NativeAdError NotReady = new(-24, "The ad is not ready");

    public override void Show()
    {
        var callbacks = Client.Callbacks;
        if (Ad is not { } ad)
        {
            callbacks.OnAdFailedToShow(UnitId, NotReady);
            return;
        }

        Ad = null;
        var cover = Application.Cover();
        var page = AdPage.Open(isRewarded: Client.Format == PluginAdFormat.Reward);
        page.Clicked += () => callbacks.OnAdClicked(UnitId);
        page.Watched += () => callbacks.OnUserEarnedReward(UnitId);
        page.Closed += () =>
        {
            // As on a phone, the ad says that it has closed just before the game comes back to the front.
            using (cover)
                callbacks.OnAdClosed(UnitId);
        };
        ReportImpression(ad);
    }
}
