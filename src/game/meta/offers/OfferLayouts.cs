/*
 * Builds the widget trees of the offer popups. Each build method picks a tone, a picture and
 * contents, and passes them to Offer, which adds the tag, the price button and the frame. On the
 * way the logic's buttons and labels are filled in, and OfferLogic.OnLoad then subscribes to those
 * buttons and writes the goods into the labels, so the tree has to be built first.
 */
namespace Pelmora.Game.Meta;

/// <summary>The three offer popups: one frame around what each of them shows.</summary>
internal static class OfferLayouts
{
    /// <summary>Over the dialogs that an interstitial follows, and under the shop.</summary>
    private const int Order = DialogOrder.Dialog + 500;

    [Dialog(WindowUIConfig.UIRemoveAdsDialog, Order)]
    private static Node BuildRemoveAds(UIRemoveAdsLogic logic) =>
        Offer(logic, Tone.Blue, new Showcase(GoodsParts.Art("no-ads")), AdFreeBenefits(iconSide: 112));

    /// <summary>
    /// PropTiles enters an amount label for each prop in the logic's labels, which is how the
    /// pack's contents reach the tiles.
    /// </summary>
    [Dialog(WindowUIConfig.UIRemoveAdsPackDialog, Order)]
    private static Node BuildRemoveAdsPack(UIRemoveAdsPackLogic logic) => Offer(
        logic,
        Tone.Blue,
        new Showcase(GoodsParts.Art("no-ads-pack"), height: 360),
        logic.labels.PropTiles(side: 170),
        AdFreeBenefits(iconSide: 92));

    [Dialog(WindowUIConfig.UIStarterPackDialog, Order)]
    private static Node BuildStarterPack(UIStarterPackLogic logic) => Offer(
        logic, Tone.Pink, new Showcase(GoodsParts.Art("starter"), height: 480), logic.labels.StarterTiles(side: 228));

    private static DialogFrame Offer(OfferLogic logic, Tone tone, Showcase showcase, params Node[] contents)
    {
        // This button opens the shop over the offer, so the goods may already be owned when the
        // player comes back and taps buy.
        logic.Pin(logic.goldButton = new CoinPill().ShowingPlayersCoins());
        showcase.Add(logic.labels.TipTag().Floating(Anchor.TopLeft, -20, 14).Pulsing(0.06f));
        logic.buyButton = logic.labels.PriceButton(width: 500, height: 160).Pulsing();

        var frame = new DialogFrame(Caption.None, out logic.closedButton, tone);
        // The frame starts without a caption; its ribbon's label is entered as the name, so the
        // goods shown supplies the title.
        logic.labels.name = frame.Ribbon.Label;
        return frame.With([showcase, .. contents, logic.buyButton]).At(0, -40);
    }

    private static Column AdFreeBenefits(float iconSide)
    {
        Row Benefit(string art, string text) =>
            GoodsParts.Benefit(new Image(GoodsParts.Art(art)).Sized(iconSide), new Paragraph(text, size: 46));

        return new Column(spacing: 4)
        {
            Benefit("perk-popups", "TexNoPopupAds"),
            Benefit("perk-banners", "TexNoBannerAds"),
            Benefit("perk-rewards", "TexRewardsStay"),
        }.Sized(680, null);
    }
}
