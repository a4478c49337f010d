/*
 * Leaves the three loads to its subclasses, which can hand them on to OriginApi.
 */
namespace Kestrow.Mediation;

/// <summary>A decorator of the load interface that was in force when it was made.</summary>
internal abstract class MergeMediationApi : IMediationApi
{
    /// <summary>
    /// Read once, during construction: a decorator must be made before it is put in force itself,
    /// and a later change of Mediation.Api does not reach it.
    /// </summary>
    protected IMediationApi OriginApi { get; } = Mediation.Api;

    public abstract void LoadBanner(
        BannerRequestParameter reqParam,
        Action<IMediationAd> onRawSingleLoaded,
        Action<IMediationAd> onSingleLoaded,
        Action<SessionResult> onSessionResult);

    public abstract void LoadInterstitial(
        RequestParameter reqParam,
        Action<IMediationAd> onSingleLoaded,
        Action<SessionResult> onSessionResult);

    public abstract void LoadReward(
        RequestParameter reqParam,
        Action<IMediationAd> onSingleLoaded,
        Action<SessionResult> onSessionResult);
}
