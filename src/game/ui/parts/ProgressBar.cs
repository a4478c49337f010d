namespace Pelmora.Game.UI;

/// <summary>A dark groove that fills with enamel from the left. What is added to it lies over it.</summary>
public sealed class ProgressBar : Surface
{
    public ProgressBar(Tone tone, float width, float height = 60) : base(new Well(Palette.Night, height))
    {
        Size = new Vector2(width, height);
        Add(Fill = new Surface(new Bead(tone, Outline: 0)) { FillAmount = 0 }.Stretched().WithMargin(6));
    }

    public Image Fill { get; }

    /// <summary>From 0 to 1.</summary>
    public float Progress
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = Math.Clamp(value, 0, 1);
    }
}
