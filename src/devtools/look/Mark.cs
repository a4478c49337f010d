namespace Pelmora.DevTools;

/// <summary>The signs that the tools draw beside a caption rather than take from a font.</summary>
public enum MarkShape
{
    None,
    CheckBox,
    Chevron,
}

/// <summary>A small drawn sign beside a caption.</summary>
public sealed class Mark : Widget, IDrawable
{
    private const float DesignSide = 24;

    private static readonly Look Unticked = new(DebugTheme.BorderBox.Fill, Radius: 6) { Border = DebugTheme.Muted };
    private static readonly Look Ticked = new(DebugTheme.Accent, Radius: 6);
    private static readonly Picture Tick = Stroke(new(-6, 0.5f), new(-2, 5), new(6.5f, -5));
    private static readonly Picture Chevron = Stroke(new(-6, -3), new(0, 3.5f), new(6, -3));

    public MarkShape Shape { get; set; }

    public bool IsOn { get; set; }

    public SKColor Colour { get; set; } = SKColors.White;

    public void Draw(DrawContext context)
    {
        if (Shape == MarkShape.CheckBox)
            (IsOn ? Ticked : Unticked).Draw(context, LocalBounds);

        if (Shape == MarkShape.Chevron)
            context.Draw(Chevron, Size, Colour);
        else if (IsOn)
            context.Draw(Tick, Size, Colour);
    }

    private static Picture Stroke(SKPoint start, SKPoint corner, SKPoint end) => new(new Vector2(DesignSide), canvas =>
    {
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeWidth = 3.2f,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawLine(start, corner, paint);
        canvas.DrawLine(corner, end, paint);
    });
}
