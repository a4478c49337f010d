/*
 * Builds the shop page and stores its parts in the logic. The scroll view starts below the
 * signboard, and the awning hangs from the signboard over the view's upper edge. The shelf gets
 * its size and padding here, but no rows.
 */
namespace Pelmora.Game.Meta;

/// <summary>
/// The look of <see cref="UIShoppingLogic"/>: a stall with an awning, and the goods scrolling under it.
/// </summary>
internal static class ShopLayout
{
    private const float SignboardHeight = 184;
    /// <summary>
    /// How far the awning hangs over the scroll view; the logic gets the same number as
    /// coverAboveRows.
    /// </summary>
    private const float AwningOverhang = 80;

    [Dialog(WindowUIConfig.UIShoppingDialog, DialogOrder.Page, Dims = false, Motion = DialogMotion.Fade)]
    private static Node Build(UIShoppingLogic logic)
    {
        // The top padding is 80 + 24 = 104, so at rest the first row starts 24 below the awning.
        logic.content = new ShopShelf()
            .Sized(Screen.Width, null)
            .Padded(new Insets(Top: AwningOverhang + 24, Bottom: 72));
        logic.showMore = new TextButton("TexMoreOffers", Tone.Orange, width: 620, height: 150)
            .Anchored(Anchor.Bottom, 0, 190);
        logic.coverAboveRows = AwningOverhang;
        logic.scrollRect = new ScrollView(logic.content).Stretched().WithMargin(new Insets(Top: SignboardHeight));
        logic.topLayout = new Widget
        {
            new Image(GoodsParts.Art("awning")).Floating(Anchor.Bottom, 0, -AwningOverhang),
            new CoinPill(hasPlus: false).ShowingPlayersCoins().Anchored(Anchor.BottomLeft, 30, 42),
            ((Caption)"TexShop").ToLabel(TextStyles.On(Tone.Blue, 92) with { Wraps = false })
                .Sized(320, 130)
                .Anchored(Anchor.Bottom, 0, 32),
            (logic.closed = new CloseButton().Anchored(Anchor.BottomRight, -30, 32)),
        }.Sized(Screen.Width, SignboardHeight).Anchored(Anchor.Top);

        // Order matters: the signboard follows the scroll view so that rows pass beneath the
        // awning, and the button comes last, over both.
        return new Widget { new Backdrop(), logic.scrollRect, logic.topLayout, logic.showMore }.Stretched();
    }
}
