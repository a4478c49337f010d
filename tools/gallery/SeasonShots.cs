/*
 * Lists the shots of the season pass. Showing one first puts the static ElitePassManager into the
 * wanted state, by opening the season and adding keys, and then opens a dialog. Shots of the pass
 * screen go through OpenScreen, which returns the screen's logic so that a row or button can be
 * tapped; most other dialogs go through InSeason.
 */
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;

namespace Pelmora.Tools.Gallery;

/// <summary>The season pass from its announcement to its settlement.</summary>
internal sealed class SeasonShots : IGallerySet
{
    private const string Screen = WindowUIConfig.UIElitePassDialog;
    private const string Bank = WindowUIConfig.UIPassBankRewardDialog;
    private const int KeysIntoTheBank = 127;

    /// <summary>
    /// Nothing runs until a shot is shown. The two bank shots open the same dialog and differ in
    /// name and waiting time; names must differ because GalleryTour finds shots by name.
    /// </summary>
    public IEnumerable<GalleryShot> Shots =>
    [
        GalleryShot.OfDialog(WindowUIConfig.UIUnlockSeasonDialog),
        new(Screen, game => OpenScreen(game, keys: 2)),
        new(Screen + ".paid", game => game.Tap(OpenScreen(game, keys: 19, isPaid: true).rows[9].normal.claimButton))
        {
            SettleSeconds = 0.75,
        },
        new(Screen + ".tip", game => game.Tap(OpenScreen(game, keys: 7).rows[4].upgrade.boxButton)),
        new(Screen + ".chest", game => game.Tap(OpenScreen(game, keys: 86).rows[30].upgrade.boxButton)),
        new(Screen + ".bank", game => OpenScreen(game, KeysIntoTheBank)),
        new(WindowUIConfig.UIElitePassInstructionDialog, game => game.Tap(OpenScreen(game, keys: 0).tipButton))
        {
            SettleSeconds = 2.2,
        },
        InSeason(WindowUIConfig.UIPurchaseElitePassDialog),
        InSeason(WindowUIConfig.UIPurchaseElitePassSuccessDialog),
        InSeason(WindowUIConfig.UISeasonEndDialog),
        InSeason(Bank),
        InSeason(Bank) with { Name = Bank + ".open", SettleSeconds = 3.75 },
        InSeason(WindowUIConfig.UIPassUnclaimRewardDialog) with { SettleSeconds = 1 },
    ];

    private static GalleryShot InSeason(string dialog) => new(dialog, game =>
    {
        StartSeason(KeysIntoTheBank, isPaid: true);
        game.Open(dialog);
    });

    private static void StartSeason(int keys, bool isPaid)
    {
        ElitePassManager.OpenElitePass();
        // Set for unpaid shots too, which clears what a paid shot left behind in a shared game.
        ElitePassManager.hasUpgradeElitePass = isPaid;
        if (isPaid)
            ElitePassManager.UpdateUpgradeToUnlock();

        // Each call takes no amount, so it is made once per key; zero keys leaves the season just
        // opened.
        for (int key = 0; key < keys; key++)
            ElitePassManager.GameVictoryAddCollectKey();
    }

    private static UIElitePassLogic OpenScreen(GameDriver game, int keys, bool isPaid = false)
    {
        StartSeason(keys, isPaid);
        // Synced after all keys are in and before the screen opens, so the screen starts from the
        // final count.
        ElitePassManager.SyncRewardProgress();
        ElitePassManager.UpdateNormalUnclaimed(0, remove: true);
        Preferences.SetInt(PlayerPrefsKey.SeasonFirstOpenAni, 0);
        return game.Open<UIElitePassLogic>(Screen, new ElitePassSyncData { NotProgressAni = true });
    }
}
