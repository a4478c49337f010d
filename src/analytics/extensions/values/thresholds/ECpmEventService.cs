/*
 * Listens for paid ad impressions, checks them against the remote thresholds and forwards their
 * revenue to attribution. Start-up opens the stored record, builds the collector and subscribes
 * last, so impressions paid before then are not handled here. For each impression the collector
 * calls back into SendThresholdEvent, whose answer decides whether the threshold counts as
 * reported.
 */
using Mirevo.Api;
using Mirevo.Api.Model;

namespace Kestrow.Analytics.Extensions.UserValues;

/// <summary>Compares every paid impression with the eCPM thresholds and passes its revenue on to attribution.</summary>
internal sealed class ECpmEventService(UserValueExtension module) : PackageService<UserValueExtension>(module)
{
    private const int TradPlusPlatform = 50026;
    private const int IronSourcePlatform = 50037;

    public override bool Enable => true;

    /// <summary>
    /// Key "ecpm" with threshold 0.05 gives "ecpm_exceed_0_05". The invariant format guarantees the
    /// dot that Replace looks for. Thresholds that are equal after rounding to six decimals share
    /// one name.
    /// </summary>
    public static string EventNameOf(string key, double threshold) =>
        Invariant($"{key}_exceed_{threshold:0.######}").Replace('.', '_').Replace('-', '_');

    protected override void OnInitializing(UserValueExtension module)
    {
        // Listening starts in the background, so the Initialized status does not mean that the
        // subscription exists yet.
        ListenMediationAdRevenue().Forget();
        SetStatus(Status.Initialized);
    }

    /// <summary>
    /// Platforms other than the two constants are reported as Applovin.
    /// </summary>
    private static AdvertisingContext Describe(AdInfo ad) => new()
    {
        Source = (int)ad.Platform switch
        {
            TradPlusPlatform => MediationNetworkType.TradPlus,
            IronSourcePlatform => MediationNetworkType.IronSource,
            _ => MediationNetworkType.Applovin,
        },
        RevenueAmount = ad.AdValue.Value * (float)Money.UnitsPerMicro,
        RevenueCurrency = ad.AdValue.CurrencyCode,
        RevenueNetworkName = ad.NetworkName,
        RevenueUnit = ad.UnitId,
        Placement = ad.PlacementName,
        AdType = ad.AdFormat.ToString(),
    };

    private async Task ListenMediationAdRevenue()
    {
        var storage = await AdvertiseValueRecord.OpenAsync();
        var thresholds =
            RemoteUtility.RemoteAdvertiseValueCondition(MainModule.UserValueEventSetting.ECpmRemoteConfigKey);
        // Without a remote configuration the threshold lists are empty: no threshold events are
        // sent, but attribution still receives the revenue.
        var collector = new AdvertiseValueCollector(storage, thresholds ?? new ECpmCondition());
        collector.OnValueSendEvent += SendThresholdEvent;
        CalvioMediation.Instance.OnAdRevenuePaidEvent +=
            ad => EngineLog.Guard(() => OnPaid(collector, ad, ad.AdFormat));
    }

    private void OnPaid(AdvertiseValueCollector collector, AdInfo ad, AdFormat adStyle)
    {
        // Tested first, so an impression of another format reaches neither the thresholds nor
        // attribution.
        if (adStyle is not (AdFormat.Banner or AdFormat.Interstitial or AdFormat.Reward))
            throw new ArgumentOutOfRangeException(nameof(adStyle), adStyle, null);

        collector.Collect(adStyle, ad.AdValue.Value * Money.UnitsPerMicro);
        MainModule.AttributionAPI.TrackAdRevenue(Describe(ad));
    }

    private bool SendThresholdEvent(string key, double revenue, double threshold)
    {
        if (MainModule.TrafficAPI.ShouldBlockEcpmEvent())
        {
            Log(Invariant($"Ecpm [{threshold:R}] was blocked by remote controller"), LogLevel.Info);
            // Answering false leaves the threshold unmarked, so a later impression can report it
            // once blocking ends.
            return false;
        }

        var name = EventNameOf(key, threshold);
        Log($"[{name}] Ac", LogLevel.Info);
        MainModule.AnalysisAPI.SendEvent(name, ("value", revenue));
        return true;
    }
}
