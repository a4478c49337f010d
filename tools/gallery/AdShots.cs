/*
 * Pictures each kind of ad page, the consent form and the debug package's ad simulator. Each
 * shot's action brings the game to the point where the ad or form is asked for or shown, and its
 * settle time then decides which moment of it is caught. The interstitial, consent and simulator
 * shots build on one shared setup, while the banner and the plain rewarded shots keep the default
 * one.
 */
using Pelmora.Device;
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;

namespace Pelmora.Tools.Gallery;

/// <summary>The local ad plug-in's ads, the consent form, and the simulator of a debug package.</summary>
internal sealed class AdShots : IGallerySet
{
    /// <summary>
    /// Game time that passes before an ad is requested.
    /// </summary>
    private const double LoadSeconds = 3;

    private static readonly GameSetup Player = new() { Save = new PreparedSave(Stage: 8) { Coins = 1250 } };

    /// <summary>
    /// The two rewarded shots differ only in settling: one stops after 2.2 s, the other one second
    /// past RewardSeconds. The consent shot turns StartsAtHome off, so that GoHome and CloseDialogs
    /// do not run before the form is awaited.
    /// </summary>
    public IEnumerable<GalleryShot> Shots =>
    [
        new("Ad.banner", game => game.Play().WaitForPlay().RunUntil(() => game.ShowsBanner)),
        new("Ad.interstitial", ShowInterstitial) { Setup = Player },
        new("Ad.rewarded", ShowRewarded) { SettleSeconds = 2.2 },
        new("Ad.rewarded-earned", ShowRewarded) { SettleSeconds = AdPage.RewardSeconds + 1 },
        new("Ad.consent", game => game.RunUntil(() => game.ShowsPage(ConsentForm.PageName)))
        {
            Setup = Player with { Settings = """{ "consent": { "required": true } }""" },
            StartsAtHome = false,
        },
        new("Ad.simulator", ShowRewarded)
        {
            Setup = Player with
            {
                IsDebugPackage = true,
                Preferences = new() { ["lib_m_debugger_ad_monitor"] = 1 },
                Install = () => Loop.On(LoadPhase.BeforeSceneLoad, PlaceMonitorFile),
            },
            IsForPlayers = false,
            SettleSeconds = 2.2,
        },
    ];

    /// <summary>
    /// CanShowAD is set just before the request, and the shot goes on only once the interstitial is
    /// up.
    /// </summary>
    private static void ShowInterstitial(GameDriver game)
    {
        game.RunFor(LoadSeconds);
        GameManager.CanShowAD = true;
        KestrowAdManager.LoadingTriggerInterstitial("GameComplete", action: null);
        game.RunUntil(() => game.ShowsInterstitial);
    }

    private static void ShowRewarded(GameDriver game)
    {
        game.RunFor(LoadSeconds);
        KestrowAdManager.RewardProgress("FreeTool", timeout: 6, progressCallback: null, resultCallback: null);
    }

    /// <summary>
    /// Runs before the scene loads, by way of the simulator shot's Install, so the file is in the
    /// data folder by then.
    /// </summary>
    private static void PlaceMonitorFile() => Files.ReplaceText(
        Files.InData("_monitor_config_m.json"),
        Assets.ReadText("settings/monitor_config.sample.json")!);
}
