/*
 * Pictures the dialogs reached from the home screen: settings, sign-in, rating and feedback. Plain
 * ones are merely opened; the others also change a state or tap a button once the dialog is up.
 */
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;

namespace Pelmora.Tools.Gallery;

/// <summary>The settings, the sign-in and the dialogs around a rating.</summary>
internal sealed class HomeDialogShots : IGallerySet
{
    private const string Settings = WindowUIConfig.UISettingsDialog;
    private const string SignIn = WindowUIConfig.UIWeeklyBonusDialog;
    private const string Rate = WindowUIConfig.UIRateDialog;

    /// <summary>
    /// The waiting shot turns off the ad plug-in's fills and settles for 2.2 s, while the flight
    /// shot stops at 0.55 s. The .five shot taps the last of the stars.
    /// </summary>
    public IEnumerable<GalleryShot> Shots =>
    [
        GalleryShot.OfDialog(Settings),
        new(Settings + ".consent", game => game.Open<UISettingsLogic>(Settings).privacyObject.Active = true),
        new(SignIn, game => OpenSignIn(game, daysClaimed: 2)),
        new(SignIn + ".flight", game => game.Tap(OpenSignIn(game, daysClaimed: 5).getButton)) { SettleSeconds = 0.55 },
        new(SignIn + ".waiting", game => game.Tap(OpenSignIn(game, daysClaimed: 6).getMoreButton))
        {
            Setup = new GameSetup { Save = new PreparedSave(10), Settings = """{"adPlugin":{"fills":false}}""" },
            SettleSeconds = 2.2,
        },
        GalleryShot.OfDialog(Rate) with { SettleSeconds = 1.6 },
        new(Rate + ".five", game => game.Tap(game.Open<UIRateLogic>(Rate).stars[^1].Button)),
        GalleryShot.OfDialog(WindowUIConfig.UIRateRewardDialog),
        GalleryShot.OfDialog(WindowUIConfig.UIFeedbackDialog),
    ];

    /// <summary>
    /// The count of claimed days is stored before the dialog opens, so that it is there for the
    /// dialog to read.
    /// </summary>
    private static UIWeeklyBonusLogic OpenSignIn(GameDriver game, int daysClaimed)
    {
        Preferences.SetInt(PlayerPrefsKey.DailyReceiveAwardCount, daysClaimed);
        return game.Open<UIWeeklyBonusLogic>(SignIn);
    }
}
