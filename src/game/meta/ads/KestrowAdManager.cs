using Kestrow.Mediation;
using Mirevo.Api;
using Mirevo.Api.Model;
using Pelmora.Game.DebugTools;

namespace Pelmora.Game.Meta;

/// <summary>
/// The game's side of advertising: who gets which ads, and how play goes on after them. Main thread only.
/// </summary>
public static partial class KestrowAdManager
{
    private const string LaunchScene = "Init";
    private const int NoLevel = -1;

    // What took the player away, should they not come back.
    private const string AwayForInterstitial = "inter_ad";
    private const string AwayForReward = "reward_ad";
    private const string AwayOtherwise = "other";

    private static readonly BannerLoader BannerLoader = new(AdSettings.Current.BannerPlacementId, AdPosition.Bottom);
    private static readonly RewardLoader RewardLoader = new(AdSettings.Current.RewardPlacementId, autoLoad: true);

    private static readonly InterstitialLoader InterstitialLoader =
        new(AdSettings.Current.InterstitialPlacementId, autoLoad: true);

    /// <summary>Whether the player has bought the ads away, or has paid enough lately to be spared them.</summary>
    private static bool IsSpared =>
        PurchaseManager.Instance.FreeAD != HaveFreeAD.Default
        || (ExperimentModule.ADShowExperiment == ExperimentGroup.B && PurchaseManager.Instance.PurchaseADHide());

    public static void Init()
    {
        CalvioMediation.Instance.SetDebugMode(Log.DEBUG);
        CalvioMediation.Instance.InitializeAsync(() =>
        {
            Log.I("初始化成功");
            BannerLoader.Load(LaunchScene);
            RewardLoader.Load(LaunchScene);
            InterstitialLoader.Load(LaunchScene);
        });
    }

    /// <summary>Shows the banner, if this player gets one.</summary>
    public static void EnableBanner()
    {
        if (!IsSpared && GameManager.Role.CurrentLevel >= GameManager.FirstStageWithBanner)
            ShowBanner("Enable");
    }

    public static void DisableBanner() => BannerLoader.HideBanner();

    /// <summary>Shows the banner to any player.</summary>
    public static void ShowBanner(string scene)
    {
        if (!GameManager.BannerShow)
        {
            GameManager.BannerShow = true;
            Analytics.InGameOpen("banner_show", NoLevel);
        }

        BannerLoader.ShowBanner(scene);
    }

    /// <summary>Shows a rewarded ad, waiting up to <paramref name="timeout"/> seconds for one.</summary>
    /// <param name="progressCallback">Gets the share of the wait that has passed.</param>
    /// <param name="resultCallback">Called once, with whether the reward was earned.</param>
    /// <param name="levelId">Has no effect.</param>
    public static void RewardProgress(
        string scene,
        float timeout,
        Action<float>? progressCallback,
        Action<bool>? resultCallback,
        int levelId = 0)
    {
        LevelTempData.QuitType = AwayForReward;
        RewardLoader.TriggerWithProgress(scene, timeout, progressCallback, result =>
        {
            LevelTempData.QuitType = AwayOtherwise;
            EngineLog.Raise(resultCallback, result == RewardLoader.TriggerResult.ShowAndRewarded);
        });
    }
}
