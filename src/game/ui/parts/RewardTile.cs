namespace Pelmora.Game.UI;

/// <summary>One reward: its picture in a tile, and its amount across the lower edge.</summary>
public class RewardTile : Widget
{
    /// <param name="icon">None, for a tile that its dialog fills in.</param>
    /// <param name="amount">As it is shown, such as "x3".</param>
    /// <param name="side">Of the square tile.</param>
    /// <param name="tone">Makes the tile a block of enamel; without it, it is a hollow in cream.</param>
    public RewardTile(Picture? icon, string amount, float side = 170, Tone? tone = null)
    {
        Size = new Vector2(side);
        IPainter ground = tone is null ? Well.Sand(side * 0.2f) : new Slab(tone, side * 0.2f, Lip: 10);
        var lettering = TextStyles.White(Math.Max(side * 0.27f, 36)) with { Wraps = false };
        Add(Ground = new Surface(ground).AsBackground());
        Add(Icon = new Image(icon).Sized(side * 0.74f).Anchored(Anchor.Centre, 0, side * 0.06f));
        Add(Amount = new Label(amount, lettering).Anchored(Anchor.Bottom, 0, -side * 0.02f));
    }

    public Surface Ground { get; }

    public Image Icon { get; }

    public Label Amount { get; }
}
