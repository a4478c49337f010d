/*
 * Records which full-screen units have loaded and relays the simulated page's events to the ad
 * client. The base class's load calls Deliver, which only marks the unit ready; the page itself is
 * built in Show when no live one exists.
 */
namespace Kestrow.Mediation;

/// <summary>The simulated interstitial or rewarded ad.</summary>
internal sealed class EditorFullScreenAdClientBridge(BaseAdClient adClient) : BaseEditorAdClientBridge(adClient)
{
    private readonly HashSet<string> _readyUnits = [];
    private FullScreenComponent? _page;

    public override void LoadAd(string unitId) => StartLoad(unitId);

    public override bool IsReady(string unitId)
    {
        KestrowSyncContext.CheckKestrowContext();
        return _readyUnits.Contains(unitId);
    }

    public override void Show(string unitId)
    {
        KestrowSyncContext.CheckKestrowContext();
        // The mark is removed before the outcome is known, so a failed show also needs a new load
        // before IsReady gives true again.
        _readyUnits.Remove(unitId);
        if (IsShowScriptedToFail(unitId))
        {
            AdClient.OnAdFailedToShow(unitId, ErrorOf("Monitor showSuccess : false"));
            return;
        }

        // The page destroys itself when it is closed or told to fail, so the next Show has to
        // build another.
        if (!_page.IsAlive() && Mediation.UsePrefabAd())
            _page = CreatePage(unitId);
        if (_page.IsAlive())
            _page.Show();
        else
            AdClient.OnAdFailedToShow(unitId, NoView);
    }

    public override void Destroy(string unitId)
    {
        KestrowSyncContext.CheckKestrowContext();
        _page?.Node.Destroy();
    }

    protected override bool Deliver(string unitId)
    {
        _readyUnits.Add(unitId);
        return true;
    }

    private FullScreenComponent CreatePage(string unitId)
    {
        var page = SimulatorPages.Create<FullScreenComponent>(SimulatorPages.FullScreenPage);
        page.Describe(AdClient.AdFormat, AdClient.Platform, unitId);
        page.OnAdFailedToShowEvent += error => AdClient.OnAdFailedToShow(unitId, error);
        // The event's own amount is ignored: the payment comes from the unit's eCPM, cut to a
        // whole number, and the event supplies only the currency.
        page.OnAdPaidEvent += value => AdClient.OnAdPaid(unitId, (long)GetPaid(unitId), value.CurrencyCode, null);
        page.OnAdImpressionEvent += () => AdClient.OnAdImpression(unitId);
        page.OnAdClickEvent += () => AdClient.OnAdClicked(unitId);
        page.OnAdClosedEvent += () => AdClient.OnAdClosed(unitId);
        page.OnUserEarnedReward += _ => AdClient.OnUserEarnedReward(unitId);
        return page;
    }
}
