namespace Pelmora.Game.UI;

/// <summary>An icon and a number on a dark pill, such as the level's clock.</summary>
public class CounterPill : Widget
{
    public CounterPill(Picture icon, float width, float spaceOnRight = 24)
    {
        Size = new Vector2(width, 104);
        Add(new Surface(new Well(Palette.Night, Radius: 40)).Stretched().WithMargin(new Insets(30, 12, 0, 12)));
        Add(Icon = new Image(icon).Sized(112).Anchored(Anchor.Left, -4));
        Add(Label = new Label("", TextStyles.White(52) with { Wraps = false })
            .Sized(width - 108 - spaceOnRight, 80)
            .Anchored(Anchor.Left, 108));
    }

    /// <summary>Where flying things land.</summary>
    public Image Icon { get; }

    public Label Label { get; }
}

/// <summary>The player's coins, in the top left corner of the screen. With its plus sign it is a button.</summary>
public sealed class CoinPill : PlainButton
{
    private readonly CounterPill _pill;

    public CoinPill(bool hasPlus = true)
    {
        this.Anchored(Anchor.TopLeft, 36, -56);
        Add(_pill = new CounterPill(Icons.Coin, width: hasPlus ? 320 : 300, spaceOnRight: hasPlus ? 68 : 24));
        Interactable = hasPlus;
        if (!hasPlus)
            return;

        var plus = new Surface(new Bead(Tone.Green)) { new Image(Icons.Plus).Sized(44) };
        _pill.Add(plus.Sized(74).Anchored(Anchor.Right, 8));
    }

    /// <inheritdoc cref="CounterPill.Icon"/>
    public Image Icon => _pill.Icon;

    public Label Label => _pill.Label;
}
