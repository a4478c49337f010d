namespace Pelmora.Game.UI;

/// <summary>A bead on the upper right corner of its parent that shows a count or a sign.</summary>
public sealed class Badge : Surface
{
    private const float Side = 72;

    public Badge(Tone tone, string text = "") : base(new Bead(tone))
    {
        Height = Side;
        Padding = new Insets(14, 0, 14, 4);
        this.Floating(Anchor.TopRight, 20, 24);
        Add(Label = new Label(text, TextStyles.On(tone, 42) with { Wraps = false }));
    }

    public Badge(Tone tone, Picture sign) : this(tone) => Add(new Image(sign).Sized(44));

    public Label Label { get; }

    /// <summary>The red "something waits for you" sign.</summary>
    public static Badge Alert() => new Badge(Tone.Red, Icons.Alert).Pulsing(0.14f, 0.9f);

    protected override Vector2 MeasureContent(Vector2 limit) =>
        Vector2.Max(base.MeasureContent(Vector2.PositiveInfinity), new Vector2(Side) - Padding.Total);
}
