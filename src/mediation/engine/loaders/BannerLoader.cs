namespace Kestrow.Mediation;

/// <summary>Keeps one banner, which its network renews, and shows it whenever the game wants it.</summary>
public sealed class BannerLoader(string placementId, AdPosition adPosition)
    : AbsAdLoader(AdFormat.Banner, placementId, retries: true)
{
    private BannerAd? _banner;

    /// <summary>The game's wish for a banner; none while it wants it hidden.</summary>
    private TriggerData? _wanted;

    private protected override bool NeedsAd => _banner == null;

    /// <summary>Shows the banner now, or as soon as one has loaded.</summary>
    public void ShowBanner(string? scene)
    {
        KestrowSyncContext.CheckKestrowContext();
        _wanted = new TriggerData(this, scene);
        ShowIfWanted();
    }

    public void HideBanner()
    {
        _wanted = null;
        _banner?.Hide();
    }

    private protected override async Task<bool> LoadOnceAsync(string? scene)
    {
        var size = Mediation.IsPadDevice() ? AdSize.LeaderBoard : AdSize.Banner;
        var offers = new List<IMediationAd>();
        var session = new TaskCompletionSource<SessionResult>();
        MediationAnalyticApi.CallLoadAdEventSingle(AdFormat);
        Mediation.Api.LoadBanner(
            new BannerRequestParameter(this, scene, size, adPosition),
            onRawSingleLoaded: ad => L.DoAdRequestSuccessBehavior(L.DoAction.Out, "onBannerFilled", ad),
            onSingleLoaded: ad => CalvioMediation.Instance.AdLoadedEvent(ad.Apply(offers.Add)),
            session.SetResult);

        var result = await session.Task;
        if (!result.Success)
            return false;

        _banner = (BannerAd)result.GetResult();
        foreach (var loser in offers.Where(ad => ad != _banner))
            loser.Destroy();
        ShowIfWanted();
        return true;
    }

    private void ShowIfWanted()
    {
        if (_banner == null || _wanted == null)
            return;

        _banner.TriggerData = _wanted;
        _banner.Show();
    }
}
