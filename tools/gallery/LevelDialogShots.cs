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
        .. PlainDialogs.Select(name => GalleryShot.OfDialog(name) with { SettleSeconds = 1 }),
        Victory("", seasonKeys: 7),
        Victory(".no-season", seasonKeys: null),
        Victory(".bank-full", seasonKeys: 1000),
    ];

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
