/*
 * Sorts the plug-in's reports by unit. Bids and load results go to the unit's open requests, since
 * one native load answers them all; events from the screen go to the ad last shown there.
 * OnMainThread and OnShown do this routing, while ToPluginAd and ToError turn raw payloads into
 * engine types and let objects that already are such types through unchanged.
 */
namespace Kestrow.Mediation;

// The plug-in's callbacks: each is moved to the main thread and handed to the request or ad that it concerns.
public abstract partial class BaseAdClient : IAdMappingCallback
{
    public void OnAdBiddingSuccess(string unitId, object? mediationAd) =>
        OnMainThread(unitId, unit => unit.OpenRequests.ForEach(request => request.OnBid(ToPluginAd(mediationAd))));

    public void OnAdBiddingFailure(string unitId, object? errorClient) =>
        OnMainThread(unitId, unit => unit.OpenRequests.ForEach(request => request.OnNoBid(ToError(errorClient))));

    public void OnAdLoaded(string unitId, object? mediationAd) => OnMainThread(unitId, unit =>
    {
        var pluginAd = ToPluginAd(mediationAd);
        var requests = unit.OpenRequests;
        // A load that no request waits for renews the held banner, and does nothing if no banner
        // is held. Of three waiting requests, the first gets the ad that the unit will hold and
        // the other two get duplicates, which AdCacheHolder.Add leaves out.
        if (requests.Count == 0)
            (unit.Held as BannerAd)?.Renew(pluginAd);
        foreach (var request in requests)
            Fill(request, pluginAd, isDuplicate: request != requests[0]);
        _latency.OnAdLoaded(unitId, pluginAd);
    });

    public void OnAdFailedToLoad(string unitId, object? errorClient) => OnMainThread(unitId, unit =>
    {
        var error = ToError(errorClient);
        unit.OpenRequests.ForEach(request => request.Fail(error));
        _latency.OnAdFailedToLoad(unitId, error);
    });

    public void OnAdFailedToShow(string unitId, object? errorClient) =>
        OnShown<FullScreenAd>(unitId, ad => ad.RaiseFailedToShow(ToError(errorClient)));

    public void OnAdImpression(string unitId) => OnShown<MediationAd>(unitId, ad => ad.RaiseImpression());

    public void OnAdPaid(string unitId, long valueInMicros, string? currencyCode, string? jsonExtraParams)
    {
        var value = new AdValue { Value = valueInMicros, CurrencyCode = currencyCode };
        OnShown<MediationAd>(unitId, ad => ad.RaisePaid(value, ExtraParams.Parse(jsonExtraParams)));
    }

    public void OnAdClicked(string unitId) => OnShown<MediationAd>(unitId, ad => ad.RaiseClicked());

    public void OnUserEarnedReward(string unitId) => OnShown<FullScreenAd>(unitId, ad => ad.RaiseReward());

    public void OnAdClosed(string unitId) => OnShown<FullScreenAd>(unitId, ad => ad.RaiseClosed());

    public void OnBannerDetailOpened(string unitId) => OnShown<BannerAd>(unitId, ad => ad.RaiseDetailOpened());

    public void OnBannerDetailClosed(string unitId) => OnShown<BannerAd>(unitId, ad => ad.RaiseDetailClosed());

    private static IAdErrorClient ToError(object? error) => error switch
    {
        IAdErrorClient own => own,
        NativeAdError native => new AdErrorClient(
            native.Code, native.Message, native.NetworkCode, native.NetworkMessage, native.LoadLatency),
        _ => new SimpleErrorClient(SimpleErrorClient.GeneralCode, error.ToText()),
    };

    /// <summary>
    /// A NativeAd of a network outside IsRevenueAd, such as Admob, loses its price and ExtraParams
    /// here, so its value comes from the configuration. Null ends in the last arm too.
    /// </summary>
    private IPluginAd ToPluginAd(object? ad) => ad switch
    {
        IPluginAd own => own,
        NativeAd native when Mediation.IsRevenueAd(Platform, AdFormat) => new RevenuePluginAd(native.Ecpm)
        {
            Id = native.Id,
            load_latency = native.LoadLatency,
            ExtraParams = ExtraParams.Parse(native.ExtraParams),
        },
        _ => EmptyPluginAd.Instance,
    };

    private void OnMainThread(string unitId, Action<Unit> handle)
    {
        // The id is checked on the calling thread, before anything is posted. The unit is looked
        // up only inside the posted action, because _units is a plain Dictionary without locks.
        Checked(unitId);
        KestrowSyncContext.Post(() => handle(UnitOf(unitId)));
    }

    private void OnShown<TAd>(string unitId, Action<TAd> handle) => OnMainThread(unitId, unit =>
    {
        // Closing an ad does not clear Shown, so events reach it until the next Show. An event
        // that does not fit the ad's type is dropped.
        if (unit.Shown is TAd ad)
            handle(ad);
    });
}
