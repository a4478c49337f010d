/*
 * Separates the code that notices an ad's moments from the code that reports them; callers measure
 * the load times and keep track of the reward, and the implementer works out the rest from the ad.
 */
namespace Kestrow.Mediation;

/// <summary>Hears of each moment in the life of an ad. Times are milliseconds.</summary>
internal interface IEventHandler
{
    void OnLoadAdSingle(AdFormat adFormat);

    void OnAdRequest(RequestParameter reqParam);

    void OnAdLoaded(IMediationAd ad, long costTime);

    void OnAdLoadFailed(RequestParameter reqParam, long costTime, IAdErrorClient errorClient);

    /// <summary>
    /// The ad is null when the trigger found none to show.
    /// </summary>
    void OnFullScreenTrigger(bool requesting, TriggerData triggerData, IMediationAd? ad);

    void OnAdShow(IMediationAd ad);

    void OnAdDisplayFailed(IMediationAd ad, IAdErrorClient errorClient);

    void OnAdImpression(IMediationAd ad);

    void OnAdClick(IMediationAd ad);

    void OnAdPaid(IMediationAd ad, AdValue adValue, ExtraParams? extraParams);

    void OnAdClose(IMediationAd ad, bool hadGotReward);

    void OnFullScreenTriggerComplete(TriggerData triggerData, TriggerResultDetail triggerResultDetail);
}
