namespace Pelmora.Game.Meta;

/// <summary>The tile of one reward in a list of rewards.</summary>
public sealed class UnClaimPropRewardItem : RewardTile
{
    public UnClaimPropRewardItem(RewardType type, int count, float side = 250) : base(null, "", side, Tone.Blue) =>
        SetData(type, count);

    /// <param name="type">What the reward is.</param>
    /// <param name="count">How many; for a time without advertisements, how many days.</param>
    /// <param name="xOffset">A sideways shift. A <see cref="Grid"/> centres its last row by itself.</param>
    public void SetData(RewardType type, int count, float xOffset = 0)
    {
        Offset = new Vector2(xOffset, 0);
        Icon.Picture = type.Icon();
        Amount.Text = type.AmountText(count);
    }
}
