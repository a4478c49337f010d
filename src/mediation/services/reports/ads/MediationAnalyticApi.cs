/*
 * Wraps the mediation API to report loads, and attaches listeners to ads to report what happens to
 * them. The load overrides forward to OriginApi with a session callback that reports the result
 * first. Ads enter through the static Call methods, which lead to TrackAdBehaviorOnCallShow. It
 * waits for the ad's show preparation to start, and then ReportBehavior subscribes to the
 * impression, click, payment and closing. All reports go through one event handler.
 */
using System.Runtime.CompilerServices;

namespace Kestrow.Mediation;

/// <summary>Reports every load as it passes through, and follows each ad from its first show on.</summary>
internal sealed class MediationAnalyticApi : MergeMediationApi
{
    /// <summary>An ad that is triggered again must not report its show and its revenue twice.</summary>
    private static readonly ConditionalWeakTable<IMediationAd, object?> TrackedAds = [];

    private static IEventHandler EventHandler { get; } = new AnalyticsEventHandler();

    private static MediationAnalyticApi AdAnalyticApi => field ??= new MediationAnalyticApi();

    /// <summary>
    /// Installs the shared instance as the API's delegate, through which the load overrides get
    /// their calls.
    /// </summary>
    public static void Proxy() => Mediation.SetApiDelegate(AdAnalyticApi);

    public static void CallLoadAdEventSingle(AdFormat adFormat) => EventHandler.OnLoadAdSingle(adFormat);

    public static void CallFullScreenTriggerEvent(bool requesting, TriggerData triggerData, IMediationAd? ad)
    {
        // The trigger is reported before the ad is tracked, so its event comes ahead of a show
        // that follows from it.
        EventHandler.OnFullScreenTrigger(requesting, triggerData, ad);
        L.DoOutTriggerBehavior(triggerData, ad);
        TrackAdBehaviorOnCallShow(ad);
    }

    public static void CallFullScreenTriggerCompleteEvent(
        TriggerData triggerData,
        TriggerResultDetail triggerResultDetail) =>
        EventHandler.OnFullScreenTriggerComplete(triggerData, triggerResultDetail);

    public static void CallShowBanner(IMediationAd ad) => TrackAdBehaviorOnCallShow(ad);

    public static void CallShowBannerEveryTime(IMediationAd ad)
    {
        // ReportBehavior sends no show event for a banner, so this method does it, once for each
        // call; other formats are ignored here.
        if (ad.ReqParam.AdFormat == AdFormat.Banner)
            EventHandler.OnAdShow(ad);
    }

    public static void TrackAdBehaviorOnCallShow(IMediationAd? ad)
    {
        // TryAdd returns false for an ad that is already in the table, which keeps its listeners
        // from being attached again. The table holds its keys weakly, so tracking doesn't keep an
        // ad in memory.
        if (ad == null || !TrackedAds.TryAdd(ad, null))
            return;

        // The listeners are attached when the show is being prepared, so an ad that is tracked but
        // never shown reports no behavior.
        ad.OnShowPreparationStartedEvent += () => ReportBehavior(ad);
        if (Mediation.IsShowLog())
            ad.OnShowPreparationStartedEvent += () => LogBehavior(ad);
    }

    /// <summary>
    /// The two callbacks for single ads pass through unchanged; the session's result is what gets
    /// reported. The request is reported before the load begins, because ReportLoad runs while the
    /// arguments are evaluated.
    /// </summary>
    public override void LoadBanner(
        BannerRequestParameter reqParam,
        Action<IMediationAd> onRawSingleLoaded,
        Action<IMediationAd> onSingleLoaded,
        Action<SessionResult> onSessionResult) =>
        OriginApi.LoadBanner(reqParam, onRawSingleLoaded, onSingleLoaded, ReportLoad(reqParam, onSessionResult));

    public override void LoadInterstitial(
        RequestParameter reqParam,
        Action<IMediationAd> onSingleLoaded,
        Action<SessionResult> onSessionResult) =>
        OriginApi.LoadInterstitial(reqParam, onSingleLoaded, ReportLoad(reqParam, onSessionResult));

    public override void LoadReward(
        RequestParameter reqParam,
        Action<IMediationAd> onSingleLoaded,
        Action<SessionResult> onSessionResult) =>
        OriginApi.LoadReward(reqParam, onSingleLoaded, ReportLoad(reqParam, onSessionResult));

    /// <summary>Reports a request, and gives the callback that reports its result before passing it on.</summary>
    private static Action<SessionResult> ReportLoad(RequestParameter reqParam, Action<SessionResult> onSessionResult)
    {
        EventHandler.OnAdRequest(reqParam);
        long requestTime = GameTime.GetTimestamps();
        return result =>
        {
            // Measured first, so that the time spent in reporting and in the caller's callback
            // doesn't count as loading.
            long costTime = GameTime.MillisecondsSince(requestTime);
            if (result.Success)
                EventHandler.OnAdLoaded(result.GetResult(), costTime);
            else
                EventHandler.OnAdLoadFailed(reqParam, costTime, result.GetError());
            // The caller hears last, so the fill is reported before the caller can use the ad.
            onSessionResult(result);
        };
    }

    private static void ReportBehavior(IMediationAd ad)
    {
        ad.OnAdImpressionEvent += () => EventHandler.OnAdImpression(ad);
        ad.OnAdClickedEvent += () =>
        {
            EventHandler.OnAdClick(ad);
            CalvioMediation.Instance.AdClickedEvent(ad);
        };
        // Each payment is reported here, but those of Facebook ads are not passed on to
        // CalvioMediation.
        ad.OnAdPaidEvent += (adValue, extraParams) =>
        {
            EventHandler.OnAdPaid(ad, adValue, extraParams);
            if (ad.AdParam.Platform != Platform.Facebook)
                CalvioMediation.Instance.AdPaidEvent(ad, adValue, extraParams);
        };
        // The rest needs the full-screen events. An ad without them, such as a banner, ends here
        // without a show event.
        if (ad is not IFullScreenAdContentEvent fullScreen)
            return;

        // Shared by the two listeners below. The closing event reports the value it has by then,
        // so a reward that arrives after the close is not counted.
        bool hadGetReward = false;
        fullScreen.OnAdFailedToShowEvent += error => EventHandler.OnAdDisplayFailed(ad, error);
        fullScreen.OnUserEarnedRewardEvent += _ => hadGetReward = true;
        fullScreen.OnAdClosedEvent += () => EventHandler.OnAdClose(ad, hadGetReward);
        // Sent after all listeners are in place, so none of the ad's later events can be missed
        // while the show is reported.
        EventHandler.OnAdShow(ad);
    }

    /// <summary>
    /// Writes to the log what ReportBehavior sends as events, with listeners of its own, and adds
    /// the opening and closing of a banner's detail page.
    /// </summary>
    private static void LogBehavior(IMediationAd ad)
    {
        L.DoOutShowBehavior("CallShowAd", ad);
        ad.OnAdPaidEvent += (adValue, _) => L.DoOutShowBehavior("OnAdPaid", ad, adValue);
        ad.OnAdImpressionEvent += () => L.DoOutShowBehavior("OnAdImpression", ad);
        ad.OnAdClickedEvent += () => L.DoOutShowBehavior("OnAdClicked", ad);
        if (ad is IBannerAdContentEvent banner)
        {
            banner.OnAdDetailOpenedEvent += () => L.DoOutShowBehavior("OnAdDetailOpened", ad);
            banner.OnAdDetailClosedEvent += () => L.DoOutShowBehavior("OnAdDetailClose", ad);
        }
        else if (ad is IFullScreenAdContentEvent fullScreen)
        {
            fullScreen.OnAdFailedToShowEvent += error =>
                L.DoOutShowBehavior("OnAdFailedToShow", ad, errorClient: error);
            fullScreen.OnAdClosedEvent += () => L.DoOutShowBehavior("OnAdClosed", ad);
            fullScreen.OnUserEarnedRewardEvent += _ => L.DoOutShowBehavior("OnUserEarnedReward", ad);
        }
    }
}
