namespace Pelmora.Game.Meta;

// The look of a row: a box on either side of a numbered stop on the progress line.
internal sealed partial class ElitePassScrollListItem
{
    public const float RowHeight = 300;
    public const float LineWidth = 44;

    internal readonly PassBox normal;
    internal readonly PassBox upgrade;
    internal readonly Button levelButton;

    /// <summary>The stretch of the line that leads from the row before to this one.</summary>
    internal readonly Image progressBar = new Surface(new LineFill()) { FillMethod = FillMethod.FromTop };

    private const float FreeX = -305;
    private const float PaidX = 300;
    private const float StopSide = 120;

    private readonly SwitchImage claimState = new(Stop(Tone.Indigo), Stop(Tone.Yellow));

    public ElitePassScrollListItem(ElitePassRewardItem row, PassPopups popups)
    {
        (_row, _popups) = (row, popups);
        Size = new Vector2(Screen.Width, RowHeight);
        if (Level > 0)
            Add(Line(progressBar, RowHeight - StopSide + 2).At(0, RowHeight / 2));

        Widget sign = Level == 0 ? new Image(Icons.Star).Sized(80) : new Label($"{Level}", TextStyles.White(56));
        Add(levelButton = new PlainButton { claimState, sign.At(0, 5) });
        Add(normal = new PassBox(row.normalElitePassReward, isPaid: false).At(FreeX, 0));
        Add(upgrade = new PassBox(row.upgradeElitePassReward, isPaid: true).At(PaidX, 0));
        WireButtons();
    }

    /// <summary>A stretch of the groove that the progress line runs in.</summary>
    public static Widget Line(Image fill, float length) =>
        new ColourBox(Palette.Night) { fill.Stretched().WithMargin((8, 0)) }.Sized(LineWidth, length);

    private static Picture Stop(Tone tone) =>
        Surface.PictureOf(new Slab(tone, Radius: 34, Lip: 10), new Vector2(StopSide));

    /// <summary>Golden enamel in the groove, lit from the left.</summary>
    internal sealed record LineFill : IPainter
    {
        public void Paint(SKCanvas canvas, SKRect rect)
        {
            canvas.Fill(rect.Rounded(0), Tone.Yellow.Body);
            canvas.Fill((rect with { Left = rect.Right - 6 }).Rounded(0), Tone.Yellow.Edge);
            canvas.Fill((rect with { Left = rect.Left + 4, Right = rect.Left + 11 }).Rounded(0), Palette.Glow);
        }
    }
}
