namespace Pelmora.Game.Meta;

/// <summary>The two celebrations of a purchase.</summary>
internal static class PurchaseRewardLayouts
{
    private const int Order = DialogOrder.OverPage + 500;
    private const float TileInterval = 0.08f;
    private const float LoneTileScale = 1.6f;

    [Dialog(WindowUIConfig.UIRewardDialog, Order, Motion = DialogMotion.Fade)]
    private static Node BuildRewards(UIRewardLogic logic)
    {
        var stage = new Widget { new Halo(1250) }.Sized(null, 700);
        logic.showTiles = (tiles, columns) => stage.Add(new Grid(columns, spacing: 44)
            .Scaled(tiles.Count == 1 ? LoneTileScale : 1)
            .With([.. tiles.Select((tile, index) => tile.PoppingIn(delay: (index + 1) * TileInterval))]));

        var prompt = ((Caption)"TexTapContinue").ToLabel(TextStyles.White(56));
        return new Widget
        {
            // A second veil: the shop behind is too busy to show through.
            new ColourBox(Palette.Dimming).AsBackground(),
            (logic.closeButton = new Button().AsBackground()),
            stage,
            new TitleRibbon("TexCongratulations").Sized(820, 176).Anchored(Anchor.Centre, 0, 540).PoppingIn(),
            (logic.tapButton = new PlainButton { prompt }.Sized(900, 140).Anchored(Anchor.Centre, 0, -560).Pulsing()),
            Confetti(),
        }.Stretched();
    }

    [Dialog(WindowUIConfig.UIAdsRewardDialog, Order)]
    private static Node BuildAdsRemoved(UIAdsRewardLogic logic)
    {
        logic.Pin(Confetti());
        return new DialogFrame("TexPurchaseSuccess", out logic.closeButton)
        {
            new Showcase(Picture.Svg("shop/no-ads")),
            new Paragraph("TexAdRemove", size: 66),
            new Paragraph("TexPurchasePermanent"),
            (logic.tapButton = new TextButton("TexOk", Tone.Green, width: 420)),
        };
    }

    private static Widget Confetti() => new()
    {
        new ParticleEmitter(Effects.Confetti).At(-560, -300).Rotated(-22),
        new ParticleEmitter(Effects.Confetti).At(560, -300).Rotated(22),
    };
}
