/*
 * Gathers the parameters that belong to one moment of an ad and passes them to the SendFor
 * methods, which add the shared ones and send the event. Ages and durations are worked out here at
 * the time of the call. A static table remembers when each format was last requested, triggered
 * and seen; three of the methods update it and the next trigger event reports it.
 */
namespace Kestrow.Mediation;

/// <summary>Turns each moment of an ad into an event such as "reward_ad_fill".</summary>
internal sealed partial class AnalyticsEventHandler : IEventHandler
{
    // Dashboards filter on this spelling.
    private const string ErrorKey = "error_massage";

    /// <summary>
    /// Shared by all instances. A format without an entry makes the lookups below throw, so a new
    /// format needs a line here.
    /// </summary>
    private static readonly Dictionary<AdFormat, AdLastActionTime> AdLastActionTimeDict = new()
    {
        [AdFormat.Banner] = new(),
        [AdFormat.Interstitial] = new(),
        [AdFormat.Reward] = new(),
    };

    /// <summary>
    /// Sends nothing; it just stores the time for the next trigger event. OnAdRequest is what
    /// reports a request.
    /// </summary>
    public void OnLoadAdSingle(AdFormat adFormat) =>
        AdLastActionTimeDict[adFormat].LastReqTime = GameTime.GetTimestamps();

    public void OnAdRequest(RequestParameter reqParam) => SendForLoad(Moment.Request, reqParam, ad: null, []);

    public void OnAdLoaded(IMediationAd ad, long costTime)
    {
        // Banner requests are reported, but their fills and failures are not.
        if (ad.ReqParam.AdFormat != AdFormat.Banner)
            SendForLoad(Moment.Fill, ad.ReqParam, ad, [("request_time", costTime)]);
    }

    public void OnAdLoadFailed(RequestParameter reqParam, long costTime, IAdErrorClient errorClient)
    {
        if (reqParam.AdFormat != AdFormat.Banner)
            SendForLoad(Moment.Failed, reqParam, ad: null, [("request_time", costTime), ErrorOf(errorClient)]);
    }

    public void OnFullScreenTrigger(bool requesting, TriggerData triggerData, IMediationAd? ad)
    {
        List<EventParameter> parameters =
        [
            ("tid", triggerData.ID),
            ("requesting", requesting.ToLowerText()),
            ("impression_scene", triggerData.Scene),
        ];
        if (ad != null)
            parameters.Add(StorageTime(ad));

        // Looked up by the format of the triggered loader, whatever the format of the ad at hand.
        var lastTimes = AdLastActionTimeDict[triggerData.AdLoader.AdFormat];
        parameters.AddRange(lastTimes.ToParameters());
        if (!Mediation.Instance.IsInitialComplete() && !UmpController.CanRequestAds)
            parameters.Add(("UMP_not_allowed", "TRUE"));

        SendForTrigger(Moment.Trigger, triggerData, ad, parameters);
        // Set after the parameters are built, so that an event tells of the trigger before it.
        // With triggers at 5000 and 9000, the second event carries 5000.
        lastTimes.LastTriggerTime = GameTime.GetTimestamps();
    }

    /// <summary>
    /// The duration runs from the trigger to this call. The ad comes from the result, and without
    /// one the event lacks the parameters that describe an ad.
    /// </summary>
    public void OnFullScreenTriggerComplete(TriggerData triggerData, TriggerResultDetail triggerResultDetail) =>
        SendForTrigger(
            Moment.TriggerComplete,
            triggerData,
            triggerResultDetail.FullScreenAd,
            [
                ("impression_scene", triggerData.Scene),
                ("tid", triggerData.ID),
                ("result", triggerResultDetail.Result),
                ("reason", triggerResultDetail.Reason),
                ("duration", GameTime.MillisecondsSince(triggerData.TriggerTime)),
            ]);

    public void OnAdShow(IMediationAd ad) => SendForShow(Moment.Show, ad, [StorageTime(ad)]);

    public void OnAdImpression(IMediationAd ad)
    {
        // Kept under the format the ad was used as, so an interstitial used as a reward ad moves
        // the reward entry.
        AdLastActionTimeDict[ad.UsedAsFormat].LastImpTime = GameTime.GetTimestamps();
        SendForShow(Moment.Impression, ad, [StorageTime(ad)]);
    }

    public void OnAdDisplayFailed(IMediationAd ad, IAdErrorClient errorClient) =>
        SendForShow(Moment.DisplayFailed, ad, [ErrorOf(errorClient)]);

    public void OnAdPaid(IMediationAd ad, AdValue adValue, ExtraParams? extraParams)
    {
        List<EventParameter> parameters =
            [StorageTime(ad), ("revenue", adValue.Value), ("currency", adValue.CurrencyCode ?? "unknown")];
        // The payment's own data names the network here, and DescribeAd leaves its version out for
        // this moment; with both, the parameters would appear twice.
        if (extraParams != null && Mediation.IsMediationPlatform(ad.AdParam.Platform))
            Utils2.MergeNetworkNameIdPlacement(parameters, ExtraData.From(extraParams, ad.AdParam.Platform));
        SendForShow(Moment.Paid, ad, parameters);
    }

    public void OnAdClick(IMediationAd ad) => SendForShow(Moment.Click, ad, [ImpressionTime(ad)]);

    public void OnAdClose(IMediationAd ad, bool hadGotReward)
    {
        List<EventParameter> parameters = [ImpressionTime(ad)];
        // The flag has a meaning just for ads used as reward ads, so other formats are closed
        // without it.
        if (ad.UsedAsFormat == AdFormat.Reward)
            parameters.Add(("rewarded", hadGotReward));
        SendForShow(Moment.Closed, ad, parameters);
    }

    private static EventParameter ErrorOf(IAdErrorClient error) => (ErrorKey, error.ToAnalyticsErrorMessage());

    /// <summary>
    /// The age of the ad at this moment: one created at 1000 and shown at 61000 gives 60000.
    /// </summary>
    private static EventParameter StorageTime(IMediationAd ad) =>
        ("ad_storage_time", GameTime.MillisecondsSince(ad.GetCreatedTime()));

    /// <summary>
    /// Counts from the call to show the ad, not from the impression event, so it includes the time
    /// the ad took to appear.
    /// </summary>
    private static EventParameter ImpressionTime(IMediationAd ad) =>
        ("impression_time", GameTime.MillisecondsSince(ad.GetCallShowTime()));

    /// <summary>When a format was last requested, triggered and seen, in milliseconds since 1970; 0 is never.</summary>
    private sealed class AdLastActionTime
    {
        public long LastReqTime { get; set; }

        public long LastTriggerTime { get; set; }

        public long LastImpTime { get; set; }

        public IEnumerable<EventParameter> ToParameters()
        {
            (string Key, long Time)[] times =
            [
                ("last_req_time", LastReqTime),
                ("last_trigger_time", LastTriggerTime),
                ("last_imp_time", LastImpTime),
            ];
            // A time of 0 is left out, so a missing parameter means that it hasn't happened since
            // the process started.
            return times.Where(entry => entry.Time > 0).Select(entry => new EventParameter(entry.Key, entry.Time));
        }
    }
}
