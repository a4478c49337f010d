/*
 * Builds the tree of the daily VIP reward dialog in the colours of the pass the player holds, and
 * hands the buttons, title labels, animated icons and flight parent to the logic object through
 * its fields.
 */
namespace Pelmora.Game.Meta;

/// <summary>
/// The look of <see cref="UIVipDailyRewardLogic"/>. It dims by itself, to clear the way for the flight.
/// </summary>
internal static class VipDailyRewardLayout
{
    [Dialog(WindowUIConfig.UIVipDailyRewardDialog, Dims = false, Motion = DialogMotion.Fade)]
    private static Node Build(UIVipDailyRewardLogic logic)
    {
        var look = VipLook.Of(PurchaseManager.Instance.HaveVip);
        var tiles = logic.labels.PropTiles(side: 170);
        logic.aniObjects.AddRange(tiles.FindAll<RewardTile>().Select(tile => tile.Icon));

        var frame = new DialogFrame(Caption.None, out logic.closedButton, look.Tone)
        {
            new Showcase(look.Crown),
            new Paragraph("TexEveryDay", size: 50),
            tiles,
            (logic.rewardGet = new TextButton("TexGet", Tone.Green, width: 460).Pulsing()),
        };
        Caption title = "TexVipDailyReward";
        // The title is lettered twice on one ribbon: in the frame's own label, and in a second
        // label that borrows that label's style at size 66 without wrapping. The style is read
        // from the frame, so the two keep the same lettering otherwise.
        var lettering = frame.Ribbon.Label.Style;
        logic.title01 = title.Show(frame.Ribbon.Label);
        logic.title02 = title.ToLabel(lettering with { Size = 66, Wraps = false }).AddTo(frame.Ribbon);

        return new Widget
        {
            (logic.bg = new ColourBox(Palette.Dimming).AsBackground()),
            (logic.root = frame.PoppingIn(duration: 0.25f)),
            (logic.skillParent = new Node()),
        }.Stretched();
    }
}
