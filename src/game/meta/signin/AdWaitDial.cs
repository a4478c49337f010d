namespace Pelmora.Game.Meta;

/// <summary>A dial that runs down, with the seconds left on it, while an advertisement is waited for.</summary>
internal sealed class AdWaitDial : Surface
{
    private readonly Image _fill = new Surface(new Bead(Tone.Orange, Outline: 0)) { FillMethod = FillMethod.Clockwise };
    private readonly Label _seconds = new Label("", TextStyles.White(56)).Named("Text");

    public AdWaitDial() : base(new Bead(Tone.Indigo))
    {
        Size = new Vector2(104);
        Add(_fill.Stretched().WithMargin(5));
        Add(_seconds);
    }

    /// <param name="progress">From 0 to 1.</param>
    /// <param name="seconds">The length of the whole wait.</param>
    public void Show(float progress, int seconds)
    {
        _seconds.Text = $"{seconds - (int)(progress * seconds)}";
        _fill.FillAmount = 1 - progress;
    }
}
