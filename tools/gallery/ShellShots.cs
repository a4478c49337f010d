/*
 * Lists the shots of the splash, the home screen, some dialogs and two overlays that are opened
 * directly through their singletons. GalleryTour does not bring a shot home first when
 * StartsAtHome is false, so the delegates of those shots wait for their screen or step the game
 * themselves.
 */
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;

namespace Pelmora.Tools.Gallery;

/// <summary>The splash, the home screen and the shell's own dialogs.</summary>
internal sealed class ShellShots : IGallerySet
{
    public IEnumerable<GalleryShot> Shots =>
    [
        new(SplashLayout.AssetName, LoadHalfway) { StartsAtHome = false, SettleSeconds = 0 },
        new(WindowUIConfig.UIPrivacyDialog, game => game.WaitFor<UIPrivacyLogic>()) { StartsAtHome = false },
        new("Main.first-launch", _ => { }) { Setup = new GameSetup() },
        new("Main", StartSeason)
        {
            Setup = new GameSetup
            {
                Save = new PreparedSave(Stage: 22) { Coins = 1250 },
                Preferences = { [PlayerPrefsKey.UnlockRemoveIcon] = 1 },
            },
            SettleSeconds = 1.2,
        },
        GalleryShot.OfDialog(WindowUIConfig.UILoadingDialog) with { SettleSeconds = 1.2 },
        GalleryShot.OfDialog(WindowUIConfig.UINoticeDialog, () => new LogicData { content = Languages.INTERNET_ERROR }),
        GalleryShot.OfDialog(WindowUIConfig.UIWaitingPayDialog) with { SettleSeconds = 1.15 },
        GalleryShot.OfDialog(WindowUIConfig.UIADLoadingDialog),
        new(OverlayLayouts.Cover, _ => WindowUIManager.Instance.OpenLoadUI(null)),
        new(OverlayLayouts.Toast, _ => Toast.Instance.ShowToast(Languages.NOT_ENOUGH)),
    ];

    /// <summary>
    /// Consent is given only after 30 frames; then the game runs until the bar is wider than half
    /// its full width, so a full width of 600 stops it just past 300. The shot settles for zero
    /// seconds, or the bar would move on.
    /// </summary>
    private static void LoadHalfway(GameDriver game)
    {
        var splash = SceneManager.FindAll<SplashActivity>().Single();
        game.Step(frames: 30);
        GameManager.AcceptPrivacy();
        game.RunUntil(() => splash.progressObject.Size.X > SplashActivity.FullBar.X / 2);
    }

    private static void StartSeason(GameDriver game)
    {
        ElitePassManager.OpenElitePass();
        ElitePassManager.AddCollectKey(5);
        // Posted last, when the season is open and already holds its five keys.
        EventBus.Instance.PostEvent(Events.ID_SEASON_START);
    }
}
