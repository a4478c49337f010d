/*
 * Builds the notice of a failed purchase, and sets the logic's closeButton while the child list is
 * being made, so the button exists once the tree does.
 */
namespace Pelmora.Game.Meta;

/// <summary>The look of <see cref="UIPayFailureLogic"/>.</summary>
internal static class PayFailureLayout
{
    [Dialog(UIPayFailureLogic.DialogName, DialogOrder.Notice)]
    private static Node Build(UIPayFailureLogic logic) => new DialogFrame("TexNotice2")
    {
        new Showcase(Picture.Svg("shop/card-declined"), height: 340),
        new Paragraph("TexPurchaseFailed", size: 60),
        new Paragraph("TexAgainLater"),
        (logic.closeButton = new TextButton("TexOk", Tone.Green, width: 420)),
    };
}
