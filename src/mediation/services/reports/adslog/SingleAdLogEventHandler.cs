/*
 * Follows one network request from its start to the click on its ad, and sends an event at each
 * milestone. OnRequest must come first, since it sets the start time and completes the parameters
 * that all later events repeat. OnLoaded then waits for the show to be prepared, and FollowShow
 * listens for the failure, impression and click. AdLogInfo holds the times from which the
 * durations are taken. Events are queued in a frame scheduler instead of being sent at once.
 */
namespace Kestrow.Mediation;

/// <summary>The stage at which a request or its ad failed.</summary>
internal enum AdsErrorType
{
    /// <summary>
    /// These numbers are sent as "err_type", so changing one changes the meaning of the reported
    /// data.
    /// </summary>
    LoadError = 0,
    BiddingError = 1,
    ImpressionError = 2,
}

/// <summary>Reports the milestones of one network request as "adslog_" events, at most one in a frame.</summary>
internal sealed class SingleAdLogEventHandler
{
    private readonly RequestParameter _reqParam;
    /// <summary>
    /// Copied into each event. It grows in the constructor and in OnRequest, and stays the same
    /// after that.
    /// </summary>
    private readonly List<EventParameter> _baseParameters;
    private readonly AdLogInfo _times = new();

    public SingleAdLogEventHandler(RequestParameter reqParam)
    {
        _reqParam = reqParam;
        _baseParameters = [("request_scene", reqParam.GetScene())];
        Utils2.MergePlacementIdLoadMethodConfId(_baseParameters, reqParam.PlacementId, reqParam);
    }

    /// <summary>
    /// Key "k" and step 2 give "k_2". LoadLatencyEventHelper uses the same id, so latency events
    /// can be matched with those of the request.
    /// </summary>
    public static string GetRequestId(RequestParameter reqParam, AdParameter adParam) =>
        $"{reqParam.RequestKey}_{adParam.AdStep}";

    public static void SendLatencyEvent(List<EventParameter> eventParameters) =>
        Schedule("adslog_load_latency", eventParameters);

    /// <summary>
    /// Meant for one call per instance: a second would add the request's parameters again and
    /// restart the clock. AdsLogEventHandler makes a new instance for each request.
    /// </summary>
    public void OnRequest(AdParameter adParam)
    {
        _times.RequestTime = GameTime.GetTimestamps();
        _baseParameters.AddRange(
            ("request_id", GetRequestId(_reqParam, adParam)),
            ("sdk_app_id", adParam.SdkAppID ?? ""));
        if (adParam.RequestType != null)
            _baseParameters.Add(("request_type", adParam.RequestType));
        Utils2.MergePlatformStepSdkUnitId(_baseParameters, adParam);
        SendEvent("adslog_request", []);
    }

    public void OnBiddingSuccess(IMediationAd ad)
    {
        _times.BiddingResponseTime = GameTime.GetTimestamps();
        // A request at 1000 answered at 1400 gives 400.
        SendEvent("adslog_bidding_response", [("duration", _times.BiddingResponseTime - _times.RequestTime)]);
        // The creative is requested later, if at all, so this event has to wait for the ad to
        // announce it.
        ad.OnBiddingCreativeRequestEvent += reason =>
            SendEvent("adslog_bidding_ad_request", [("request_opportunity", OpportunityOf(reason))]);
    }

    /// <param name="shownAd">The ad that failed to show, for an impression error.</param>
    public void OnError(AdsErrorType kind, IAdErrorClient error, IMediationAd? shownAd = null) => SendEvent(
        "adslog_error",
        [
            ("duration", GameTime.MillisecondsSince(_times.RequestTime)),
            ("err_type", (int)kind),
            ("err_msg", error.ToAnalyticsErrorMessage()),
        ],
        shownAd);

    public void OnLoaded(IMediationAd ad)
    {
        _times.FillTime = GameTime.GetTimestamps();
        // Counted from the request, not from the bidding response, so for a bidding ad it includes
        // the auction.
        SendEvent("adslog_filled", [("duration", _times.FillTime - _times.RequestTime), .. DescribeFill(ad)]);
        ad.OnShowPreparationStartedEvent += () => FollowShow(ad);
    }

    private static string OpportunityOf(RequestFacebookCreativeReason reason) => reason switch
    {
        RequestFacebookCreativeReason.WinBeforeWaiting => "win_before_waiting",
        RequestFacebookCreativeReason.AfterWaiting => "after_waiting",
        _ => throw new Exception($"Unknown reason: {reason}"),
    };

    private static List<EventParameter> DescribeFill(IMediationAd ad)
    {
        var parameters = new List<EventParameter>();
        Utils2.MergeNetworkNameIdPlacement(parameters, ad);
        // A value of zero or less is left out, and so is the value of a Facebook ad.
        if (ad.AdParam.Platform != Platform.Facebook && ad.GetValue() > 0)
            parameters.Add(("filled_value", ad.GetValue()));
        return parameters;
    }

    private static EventParameter SceneOf(IMediationAd ad) => ("scene", ad.TriggerData?.Scene);

    /// <summary>
    /// The list is read when the scheduled task runs, not now, so it must not be changed after this
    /// call. SendEvent builds a new list each time for that reason.
    /// </summary>
    private static void Schedule(string name, List<EventParameter> parameters) =>
        FrameTaskScheduler.Events.Schedule(() => AnalysisModule.SendEvent(name, [.. parameters]));

    private void FollowShow(IMediationAd ad)
    {
        // Banners never get here through AdsLogEventHandler, which skips them; another kind of ad
        // stops with an exception.
        if (ad is not IFullScreenAdContentEvent fullScreen)
            throw new Exception("Only support interstitial and reward.");

        fullScreen.OnAdFailedToShowEvent += error => OnError(AdsErrorType.ImpressionError, error, ad);
        fullScreen.OnAdImpressionEvent += () => OnImpression(ad);
        fullScreen.OnAdClickedEvent += () => OnClick(ad);
    }

    private void OnImpression(IMediationAd ad)
    {
        _times.ImpressionTime = GameTime.GetTimestamps();
        // The time from fill to impression is how long the loaded ad waited before it was seen.
        // FillTime is set by then, because OnLoaded sets it before it arranges for this listener.
        List<EventParameter> parameters = [SceneOf(ad), ("duration", _times.ImpressionTime - _times.FillTime)];
        if (_reqParam.Controller.IsLadder())
            parameters.Add(("upward", (int)ad.ExtraData.MaxAdImpressionType4CsMax));
        SendEvent("adslog_imp", [.. parameters, .. DescribeFill(ad)], ad);
    }

    private void OnClick(IMediationAd ad)
    {
        // A click can arrive before the impression, and -1 marks that case. With an impression at
        // 2000, a click at 5000 gives 3000.
        long duration = _times.ImpressionTime > 0 ? GameTime.MillisecondsSince(_times.ImpressionTime) : -1;
        SendEvent("adslog_click", [SceneOf(ad), ("duration", duration)], ad);
    }

    /// <param name="shownAd">Given for the milestones of a show, which tell what the ad was used as.</param>
    private void SendEvent(string name, List<EventParameter> own, IMediationAd? shownAd = null)
    {
        var requested = _reqParam.AdFormat;
        // The cache is described as it is at the milestone, though the event goes out later. An
        // interstitial shown as a reward ad has the reward format in "ad_format" and its own in
        // "actual_format"; before the show, "ad_format" is the requested one.
        List<EventParameter> parameters =
        [
            .. _baseParameters,
            .. own,
            ("cache", AdCacheHolder.GetInstance(requested).GetCacheInfo()),
            ("ad_format", (int)(shownAd?.UsedAsFormat ?? requested)),
        ];
        if (shownAd != null)
            parameters.Add(("actual_format", (int)requested));
        Schedule(name, parameters);
    }

    /// <summary>When each milestone was reached, in milliseconds since 1970; 0 until then.</summary>
    private sealed class AdLogInfo
    {
        public long RequestTime { get; set; }

        public long BiddingResponseTime { get; set; }

        public long FillTime { get; set; }

        public long ImpressionTime { get; set; }
    }
}
