/*
 * Offers the mediation's start-up, settings, consent form and ad events through one instance. The
 * public methods hand their work to Mediation and UmpController. The internal event methods
 * receive an ad, filter some of the load events out and raise the matching public event with an
 * AdInfo. Describe builds that object, reached through MediationAd2AdInfo with the ad's own value
 * or through MediationAd2AdInfo4Paid with the value that was paid.
 */
namespace Mirevo.Api;

/// <summary>Hears of one moment in the life of an ad, on the main thread.</summary>
public delegate void AdEvent(AdInfo adInfo);

/// <summary>The one object that the ad mediation shows to the rest of the application.</summary>
public sealed class CalvioMediation
{
    /// <summary>
    /// Test ads earn next to nothing; lifted to ten cents, they set off the revenue rules being tested.
    /// </summary>
    private const long SmallestTestValue = 100_000;

    private CalvioMediation()
    {
    }

    public event AdEvent? OnAdLoadedEvent;

    /// <summary>Raised with the best ad of each full-screen load.</summary>
    public event AdEvent? OnWinnerAdLoadedEvent;

    public event AdEvent? OnAdRevenuePaidEvent;

    public event AdEvent? OnAdClickedEvent;

    /// <summary>
    /// The names match the events because Describe prints them in the debug log.
    /// </summary>
    private enum EventSource
    {
        OnAdLoadedEvent,
        OnWinnerAdLoadedEvent,
        OnAdRevenuePaidEvent,
        OnAdClickedEvent,
    }

    public static CalvioMediation Instance { get; } = new();

    /// <inheritdoc cref="Mediation.InitializeAsync"/>
    public void InitializeAsync(Action? onCompleted) => Mediation.Instance.InitializeAsync(onCompleted);

    public bool TestMode() => Mediation.TestMode;

    public void SetDebugMode(bool debug) => Mediation.Instance.DebugMode = debug;

    public bool IsPadDevice() => Mediation.IsPadDevice();

    /// <summary>Whether the game has to offer an entry to <see cref="ShowUmpPrivacyOptionsForm"/>.</summary>
    public bool UmpPrivacyOptionsRequired() => UmpController.PrivacyOptionsRequired;

    /// <param name="onDismissed">Gets the form's error, or none.</param>
    public void ShowUmpPrivacyOptionsForm(Action<IError?>? onDismissed)
    {
        if (Mediation.Instance.DebugMode)
        {
            var id = Guid.NewGuid();
            L.D($"Ump ShowPrivacyOptionsForm 开始：id={id}");
            // The log comes first in the combined delegate, so it is written before the caller's
            // callback runs. A null callback leaves just the log.
            onDismissed = (error => L.D($"Ump ShowPrivacyOptionsForm 结果：id={id}, error={error}")) + onDismissed;
        }

        UmpController.ShowPrivacyOptionsForm(onDismissed).Forget();
    }

    internal void AdLoadedEvent(IMediationAd ad)
    {
        // With no subscriber, the ?. skips the arguments too, so no AdInfo is built and the debug
        // line in Describe is not written.
        if (!ad.IsDuplicateAd)
            OnAdLoadedEvent?.Invoke(MediationAd2AdInfo(EventSource.OnAdLoadedEvent, ad));
    }

    internal void WinnerAdLoadedEvent(IMediationAd ad)
    {
        if (!ad.IsDuplicateAd && ad.AdParam.Platform != Platform.Facebook && ad.ReqParam.AdFormat != AdFormat.Banner)
            OnWinnerAdLoadedEvent?.Invoke(MediationAd2AdInfo(EventSource.OnWinnerAdLoadedEvent, ad));
    }

    internal void AdClickedEvent(IMediationAd ad) =>
        OnAdClickedEvent?.Invoke(MediationAd2AdInfo(EventSource.OnAdClickedEvent, ad));

    internal void AdPaidEvent(IMediationAd ad, AdValue adValue, ExtraParams? extraParams) =>
        OnAdRevenuePaidEvent?.Invoke(MediationAd2AdInfo4Paid(ad, adValue, extraParams));

    private static AdInfo MediationAd2AdInfo(EventSource source, IMediationAd ad)
    {
        // Outside the paid event, a Facebook ad is described with a value of 0 instead of its own.
        double ecpm = ad.AdParam.Platform == Platform.Facebook ? 0 : ad.GetValue();
        // Convert.ToInt64 rounds to the nearest whole number, where a cast would cut off the
        // fraction, and it throws on overflow.
        long micros = Convert.ToInt64(ecpm * AdValue.MicrosPerEcpm);
        return Describe(source, ad, new AdValue { Value = micros, CurrencyCode = AdValue.Dollars }, ad.ExtraData);
    }

    private static AdInfo MediationAd2AdInfo4Paid(IMediationAd ad, AdValue adValue, ExtraParams? extraParams) =>
        Describe(EventSource.OnAdRevenuePaidEvent, ad, adValue, ExtraData.From(extraParams, ad.AdParam.Platform));

    private static AdInfo Describe(EventSource source, IMediationAd ad, AdValue value, ExtraData network)
    {
        // Kept for the log, since test mode may raise the value: 2,500 micros become 100,000,
        // while 250,000 stay as they are.
        long originValue = value.Value;
        if (Mediation.TestMode)
            value.Value = Math.Max(originValue, SmallestTestValue);

        // By the time of a click or payment the ad has been put to use, so its format and scene
        // come from that use. For the load events they come from the request.
        bool isShown = source is EventSource.OnAdRevenuePaidEvent or EventSource.OnAdClickedEvent;
        var requested = ad.ReqParam.AdFormat;
        var medium = ad.AdParam.Medium;
        var format = isShown ? ad.UsedAsFormat : requested;
        var info = new AdInfo(format, requested, medium.Platform, medium.placement_id, value)
        {
            PlacementName = isShown ? ad.TriggerData?.Scene : ad.ReqParam.GetScene(),
            NetworkId = Mediation.IsMediationPlatform(medium.Platform) ? network.NetworkId : medium.platform_id,
            NetworkName = network.NetworkName,
            NetworkPlacement = network.NetworkPlacement,
        };
        if (Mediation.Instance.DebugMode)
            L.I($"CalvioMediation#{source} ===> {info}, Extra => {{OriginValue: {originValue}}}");
        return info;
    }
}
