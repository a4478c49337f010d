/*
 * Pictures the dialogs that belong to a level. Most are opened by OverLevel once a level has
 * started, and two of the bomb offer's states need a setup or a stored preference besides. The
 * victory dialog is the exception: Win opens it straight over the home screen, with the season
 * state and the play time supplied by hand.
 */
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using Pelmora.Localization;

namespace Pelmora.Tools.Gallery;

/// <summary>The dialogs that open within a level.</summary>
internal sealed class LevelDialogShots : IGallerySet
{
    /// <summary>
    /// These need no more than a running level; each name becomes one shot under that same name.
    /// </summary>
    private static readonly string[] PlainDialogs =
    [
        WindowUIConfig.UIBuyDriverPropDialog, WindowUIConfig.UIBuyBombPropDialog,
        WindowUIConfig.UIBuyUndoPropDialog, WindowUIConfig.UIBuyResetPropDialog,
        WindowUIConfig.UIAddHoleDialog, WindowUIConfig.UIAddHoleNoFreeDialog,
        WindowUIConfig.UIStuckReviveDialog, WindowUIConfig.UIStuckReviveNoFreeDialog,
        WindowUIConfig.UITimeOutReviveDialog, WindowUIConfig.UITimeOutReviveNoFreeDialog,
        WindowUIConfig.UIFailedDialog, WindowUIConfig.UIPauseDialog, WindowUIConfig.UIQuitLevelDialog,
    ];

    public IEnumerable<GalleryShot> Shots =>
    [
        .. PlainDialogs.Select(name => new GalleryShot(name, game => OverLevel(game, name)) { SettleSeconds = 1 }),
        new(WindowUIConfig.UIBuyBombPropDialog + ".awaiting-ad", AwaitAd)
        {
            Setup = new GameSetup { Save = new PreparedSave(Stage: 6), Settings = """{"adPlugin":{"fills":false}}""" },
            SettleSeconds = 2.2,
        },
        new(WindowUIConfig.UIBuyBombPropDialog + ".no-free-offer", OfferToPayer)
        {
            Setup = new GameSetup
            {
                Save = new PreparedSave(Stage: 6) { Coins = 4200 },
                Preferences = { [PlayerPrefsKey.PurchasePrice] = 4.99f },
            },
        },
        Victory("", seasonKeys: 4),
        Victory(".no-season", seasonKeys: null),
        Victory(".bank-full", seasonKeys: 1000),
    ];

    /// <summary>
    /// Waits for play to begin before opening the dialog, so that the level is what lies behind it.
    /// </summary>
    private static void OverLevel(GameDriver game, string name) => game.Play().WaitForPlay().Open(name);

    /// <summary>
    /// The shot's settings turn the plug-in's fills off, so the tapped free offer is pictured while
    /// it still waits for an ad.
    /// </summary>
    private static void AwaitAd(GameDriver game)
    {
        OverLevel(game, WindowUIConfig.UIBuyBombPropDialog);
        game.Tap(Locale.TexFree());
    }

    /// <summary>
    /// Today's date is stored before the dialog opens; together with the purchase price in the
    /// shot's setup it makes up the state pictured.
    /// </summary>
    private static void OfferToPayer(GameDriver game)
    {
        Preferences.SetInt(PlayerPrefsKey.PurchaseWatchRewardAdsDay, GameTime.GetTimeDate());
        OverLevel(game, WindowUIConfig.UIBuyBombPropDialog);
    }

    /// <summary>
    /// A null seasonKeys pictures the dialog without a season, a number with one holding that many
    /// added keys: 4 for the usual case, 1000 for a full bank.
    /// </summary>
    private static GalleryShot Victory(string suffix, int? seasonKeys) =>
        new(WindowUIConfig.UIVictoryDialog + suffix, game => Win(game, seasonKeys)) { SettleSeconds = 1.2 };

    /// <summary>
    /// The pass has to be opened before keys are added, and both come before the dialog. With null
    /// neither call is made.
    /// </summary>
    private static void Win(GameDriver game, int? seasonKeys)
    {
        if (seasonKeys is { } keys)
        {
            ElitePassManager.OpenElitePass();
            ElitePassManager.AddCollectKey(keys);
        }

        game.Open(WindowUIConfig.UIVictoryDialog, new LogicData { ExpendTime = 83 });
    }
}
