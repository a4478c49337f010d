/*
 * Turns each of the three load calls into one BaseLogic run that is started and not awaited, so
 * results come back only through the callbacks. Interstitial and reward loads pass their callbacks
 * straight on, while a banner load wraps them to follow renewals too.
 */
namespace Kestrow.Mediation;

/// <summary>The engine's own load interface.</summary>
internal sealed class MediationApi : IMediationApi
{
    public void LoadBanner(
        BannerRequestParameter reqParam,
        Action<IMediationAd> onRawSingleLoaded,
        Action<IMediationAd> onSingleLoaded,
        Action<SessionResult> onSessionResult)
    {
        Load(reqParam, OnLoaded, onSessionResult);

        // Expects a BannerAd. Subscribing comes first, so a renewal raised while the two callbacks
        // run is heard as well.
        void OnLoaded(IMediationAd ad)
        {
            ((BannerAd)ad).Renewed += () => onRawSingleLoaded(ad);
            onRawSingleLoaded(ad);
            onSingleLoaded(ad);
        }
    }

    public void LoadInterstitial(
        RequestParameter reqParam,
        Action<IMediationAd> onSingleLoaded,
        Action<SessionResult> onSessionResult) => Load(reqParam, onSingleLoaded, onSessionResult);

    public void LoadReward(
        RequestParameter reqParam,
        Action<IMediationAd> onSingleLoaded,
        Action<SessionResult> onSessionResult) => Load(reqParam, onSingleLoaded, onSessionResult);

    private static void Load(
        RequestParameter reqParam,
        Action<IMediationAd> onSingleLoaded,
        Action<SessionResult> onResult)
    {
        // This load keeps the controller that reqParam took when it was made.
        Mediation.Instance.Config.RefreshIfStale();
        new BaseLogic(reqParam, onSingleLoaded).RunAsync(onResult).Forget();
    }
}
