namespace Pelmora.Game.Meta;

/// <summary>The two popups that the rows of the track share. Only one of them shows at a time.</summary>
/// <param name="List">The rectangle that they keep within.</param>
/// <param name="Tip">For a text.</param>
/// <param name="Contents">For what is in a chest.</param>
internal sealed record PassPopups(Widget List, TipPopupController Tip, PropPopupController Contents)
{
    public void ShowTip(string text, Node anchor, float offset)
    {
        Hide();
        Tip.Show(text, Place(TipPopupController.OnCreate(), anchor, offset));
    }

    public void ShowContents(PassRewardInfo reward, Node anchor, float offset)
    {
        Hide();
        Contents.Show(reward, Place(PropPopupController.OnCreate(), anchor, offset));
    }

    public void Hide()
    {
        Tip.Hide();
        Contents.Hide();
    }

    private Builder Place(Builder builder, Node anchor, float offset) =>
        builder.SetPosition(anchor.Position.X, anchor.Position.Y).SetContainer(List).SetDistanceCenterOffset(offset);
}
