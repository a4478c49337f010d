using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;

namespace Pelmora.Tools.Gallery;

/// <summary>The dialogs that open within a level.</summary>
internal sealed class LevelDialogShots : IGallerySet
{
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
        new("Game.bomb-armed", game => game.Tap(game.Play().WaitForPlay().Level._bottomPropLayout.bombItem))
        {
            Setup = new GameSetup { Save = new PreparedSave(Stage: 6) { Bombs = 2, Undos = 1, Resets = 12 } },
        },
        Victory("", seasonKeys: 7),
        Victory(".no-season", seasonKeys: null),
        Victory(".bank-full", seasonKeys: 1000),
    ];

    private static void OverLevel(GameDriver game, string name) => game.Play().WaitForPlay().Open(name);

    private static GalleryShot Victory(string suffix, int? seasonKeys) => new(WindowUIConfig.UIVictoryDialog + suffix, game =>
    {
        if (seasonKeys is { } keys)
        {
            ElitePassManager.OpenElitePass();
            ElitePassManager.AddCollectKey(keys);
        }

        game.Open(WindowUIConfig.UIVictoryDialog, new LogicData { ExpendTime = 83 });
    })
    { SettleSeconds = 1.2 };
}
