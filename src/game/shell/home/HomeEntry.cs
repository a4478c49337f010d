namespace Pelmora.Game.Shell;

/// <summary>An icon of the home screen with its name underneath. Now and then the icon gives a little wiggle.</summary>
internal sealed class HomeEntry : IconButton
{
    private const float Side = 160;
    private const float WiggleEvery = 7;
    private const float WiggleSeconds = 0.7f;

    public HomeEntry(Picture icon, Tone tone, Caption caption) : base(icon, tone, Side)
    {
        var style = TextStyles.White(38) with { LineHeight = 1 };
        Label = caption.ToLabel(style).Anchored(Anchor.Top);
        Add(new Widget { Label }.Sized(226, 92).Floating(Anchor.Bottom, 0, -112));

        float turn = Chance.Decoration.Range(0, WiggleEvery - WiggleSeconds);
        Add(ClipPlayer.Looping(WiggleEvery, time =>
        {
            float progress = Ease.Linear.Over(time, turn, WiggleSeconds);
            Icon.LocalRotation = 13 * MathF.Sin(MathF.PI * progress) * MathF.Sin(3 * MathF.Tau * progress);
        }));
    }

    public Label Label { get; }
}
