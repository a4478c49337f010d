/*
 * Builds the node trees of the two purchase dialogs and hands each logic its controls. Both
 * builders must set closeButton and tapButton, since PurchaseRewardLogic.OnLoad subscribes to
 * both.
 */
namespace Pelmora.Game.Meta;

/// <summary>The two celebrations of a purchase.</summary>
internal static class PurchaseRewardLayouts
{
    private const int Order = DialogOrder.OverPage + 500;

    [Dialog(WindowUIConfig.UIRewardDialog, Order, Motion = DialogMotion.Fade)]
    private static Node BuildRewards(UIRewardLogic logic)
    {
        var stage = new Widget { new Halo(1250) }.Sized(null, 700);
        // InitReward calls this once the rewards are known, so the tiles join the stage after the
        // halo; five rewards, for example, arrive with three columns.
        logic.showTiles = (tiles, columns) => stage.Add(Celebration.Tiles(tiles, columns));
        // The full-screen button and the prompt both lead to OnClosed, which acts on the first tap
        // only.
        return new Widget
        {
            // A second veil: the shop behind is too busy to show through.
            new ColourBox(Palette.Dimming).AsBackground(),
            (logic.closeButton = new Button().AsBackground()),
            stage,
            Celebration.Title("TexCongratulations"),
            (logic.tapButton = Celebration.Prompt("TexTapContinue")),
            Celebration.Confetti(),
        }.Stretched();
    }

    [Dialog(WindowUIConfig.UIAdsRewardDialog, Order)]
    private static Node BuildAdsRemoved(UIAdsRewardLogic logic)
    {
        logic.Pin(Celebration.Confetti());
        return new DialogFrame("TexPurchaseSuccess", out logic.closeButton)
        {
            new Showcase(Picture.Svg("shop/no-ads")),
            new Paragraph("TexAdRemove", size: 66),
            new Paragraph("TexPurchasePermanent"),
            (logic.tapButton = new TextButton("TexOk", Tone.Green, width: 420)),
        };
    }
}
