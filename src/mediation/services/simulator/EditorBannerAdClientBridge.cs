/*
 * Keeps one simulated banner view and reports its life to the ad client. LoadAd stores the size
 * and position, which Deliver uses when the base class's load reaches it and builds the view. Show
 * activates the view and starts a loop of impressions and payments, which Hide and Destroy stop.
 */
using System.Collections;

namespace Kestrow.Mediation;

/// <summary>The simulated banner: while it shows, it renews itself and earns every ten seconds.</summary>
internal sealed class EditorBannerAdClientBridge(BaseAdClient adClient) : BaseEditorAdClientBridge(adClient)
{
    private const float RenewSeconds = 10;

    private Node? _bannerObject;
    private AdSize _adSize;
    private AdPosition _adPosition;
    private bool _showCalled;
    private Routine? _showLoop;

    public override void LoadAd(string unitId, AdSize adSize, AdPosition adPosition)
    {
        (_adSize, _adPosition) = (adSize, adPosition);
        StartLoad(unitId);
    }

    public override bool IsReady(string unitId)
    {
        KestrowSyncContext.CheckKestrowContext();
        return true;
    }

    public override void Show(string unitId)
    {
        KestrowSyncContext.CheckKestrowContext();
        if (_bannerObject == null)
            return;
        if (IsShowScriptedToFail(unitId))
            throw new NotSupportedException("Banner ShowSuccess must be true");

        // Stopping the former loop keeps a repeated Show from leaving two loops that both report
        // impressions. The view must be active before the new loop starts, because the loop ends
        // when it finds the view inactive.
        Mediation.Context.StopRoutine(_showLoop);
        _bannerObject.Active = true;
        _showLoop = Mediation.Context.StartRoutine(ShowLoop(unitId));
    }

    public override void Hide(string unitId)
    {
        KestrowSyncContext.CheckKestrowContext();
        Mediation.Context.StopRoutine(_showLoop);
        _bannerObject?.Active = false;
    }

    public override void Destroy(string unitId)
    {
        Hide(unitId);
        if (_bannerObject == null)
            return;

        _bannerObject.Destroy();
        // Clearing the field makes a second Destroy return early, without reporting the detail
        // page closed again.
        _bannerObject = null;
        AdClient.OnBannerDetailClosed(unitId);
    }

    protected override bool Deliver(string unitId)
    {
        // With prefab ads off nothing is built, so the result depends on whether an earlier view
        // is still held.
        if (!Mediation.UsePrefabAd())
            return _bannerObject != null;

        var banner = SimulatorPages.Create<BannerComponent>(SimulatorPages.BannerView);
        banner.Place(_adSize, _adPosition);
        banner.Clicked += () => AdClient.OnAdClicked(unitId);
        banner.DetailOpened += () => AdClient.OnBannerDetailOpened(unitId);
        banner.DetailClosed += () => AdClient.OnBannerDetailClosed(unitId);
        // The old view goes only after the new one is built and wired, so an exception above
        // leaves it in place. The new view is inactive until Show is called.
        _bannerObject?.Destroy();
        _bannerObject = banner.Node;
        return true;
    }

    private IEnumerator ShowLoop(string unitId)
    {
        while (_bannerObject is { IsDestroyed: false, Active: true })
        {
            // The first pass follows a load that the base class has already reported. Later passes
            // stand for a renewed ad and report a load before the impression.
            if (_showCalled)
                AdClient.OnAdLoaded(unitId, CreatePluginAd(unitId));
            _showCalled = true;

            AdClient.OnAdImpression(unitId);
            if (!IsBidder)
                AdClient.OnAdPaid(unitId, (long)GetPaid(unitId), AdValue.Dollars, jsonExtraParams: null);
            yield return new WaitForSeconds(RenewSeconds);
        }
    }
}
