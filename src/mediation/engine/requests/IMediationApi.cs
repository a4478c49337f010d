namespace Kestrow.Mediation;

/// <summary>Starts loads. Each tells of every ad that it gets and then, once, of its result.</summary>
internal interface IMediationApi
{
    /// <param name="onRawSingleLoaded">Also hears when a network renews a banner after the load has ended.</param>
    void LoadBanner(
        BannerRequestParameter reqParam,
        Action<IMediationAd> onRawSingleLoaded,
        Action<IMediationAd> onSingleLoaded,
        Action<SessionResult> onSessionResult);

    void LoadInterstitial(
        RequestParameter reqParam,
        Action<IMediationAd> onSingleLoaded,
        Action<SessionResult> onSessionResult);

    void LoadReward(
        RequestParameter reqParam,
        Action<IMediationAd> onSingleLoaded,
        Action<SessionResult> onSessionResult);
}
