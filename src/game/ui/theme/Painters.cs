namespace Pelmora.Game.UI;

/// <summary>
/// A block of enamel with an ink outline, a lip below and a gloss above: buttons, frames and ribbons.
/// </summary>
public sealed record Slab(Tone Tone, float Radius, float Lip = 14) : IPainter
{
    public const float OutlineWidth = 5;

    private const float TallestGloss = 130;

    public float Bleed => 36;

    /// <summary>How far it is pushed down into its lip.</summary>
    public float Sunk { get; init; }

    public void Paint(SKCanvas canvas, SKRect rect)
    {
        rect.Top += Sunk;
        var body = rect.Grown(-OutlineWidth);
        var face = body with { Bottom = body.Bottom - (Lip - Sunk) };
        float glossHeight = Math.Min(face.Height * 0.36f, TallestGloss);
        var gloss = SKRect.Create(face.Left + 12, face.Top + 8, face.Width - 24, glossHeight);

        canvas.Fill(body.Moved(0, 12 - Sunk).Rounded(Radius), Palette.Shadow, blur: 8);
        canvas.Fill(rect.Rounded(Radius + OutlineWidth), Palette.Ink);
        canvas.Fill(body.Rounded(Radius), Tone.Edge);
        canvas.Fill(face.Rounded(Radius), Painting.Downwards(face, Tone.Light, Tone.Body, Tone.Body));

        canvas.Save();
        canvas.ClipPath(face.Grown(-7).Rounded(Radius - 7), antialias: true);
        var shine = Painting.Downwards(gloss, SKColors.White.Faded(0.36f), SKColors.White.Faded(0.16f));
        canvas.Fill(gloss.Rounded(Radius - 10), shine);
        canvas.Restore();
    }
}

/// <summary>The cream sheet inside a frame, set a little into it.</summary>
public sealed record Paper(SKColor Rim, float Radius = 52) : IPainter
{
    public float Bleed => 8;

    public void Paint(SKCanvas canvas, SKRect rect)
    {
        canvas.Stroke(rect.Moved(0, 3).Rounded(Radius), SKColors.White.Faded(0.35f), 6);
        canvas.Fill(rect.Rounded(Radius), Painting.Downwards(rect, Palette.Cream, Palette.DarkCream));
        canvas.Stroke(rect.Rounded(Radius), Rim, 6);
    }
}

/// <summary>
/// A hollow: darker under its upper edge and lit along its lower one. It holds counters, tiles and bars.
/// </summary>
public sealed record Well(SKColor Colour, float Radius) : IPainter
{
    /// <summary>The dark pill behind a number on the backdrop.</summary>
    public static Well Dark(float radius = 999) => new(Palette.Night.Faded(0.78f), radius);

    /// <summary>A hollow in the cream of a dialog.</summary>
    public static Well Sand(float radius = 36) => new(Palette.Sand, radius);

    public float Bleed => 4;

    public void Paint(SKCanvas canvas, SKRect rect)
    {
        var shape = rect.Rounded(Radius);
        bool isDark = Colour.Red + Colour.Green + Colour.Blue < 384;
        var litEdge = rect.Moved(0, 3).Rounded(Radius).Op(shape, SKPathOp.Difference);
        canvas.Fill(litEdge, SKColors.White.Faded(isDark ? 0.14f : 0.7f));
        canvas.Fill(shape, Colour);

        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        var overhang = rect.Grown(20).Rounded(0).Op(rect.Moved(0, 6).Rounded(Radius), SKPathOp.Difference);
        canvas.Fill(overhang, isDark ? Palette.Shadow : Tone.Wood.Edge.Faded(0.3f), blur: 3);
        canvas.Restore();
    }
}

/// <summary>A small rounded bead of enamel with an outline: badges, knobs and the fill of a bar.</summary>
public sealed record Bead(Tone Tone, float Outline = 5) : IPainter
{
    public void Paint(SKCanvas canvas, SKRect rect)
    {
        var body = rect.Grown(-Outline);
        var face = body with { Bottom = body.Bottom - body.Height * 0.09f };
        float inset = face.Height * 0.24f;
        var gloss = SKRect.Create(face.Left + inset, face.Top + inset * 0.4f, face.Width - 2 * inset, inset * 1.1f);
        if (Outline > 0)
            canvas.Fill(rect.Rounded(rect.Height), Palette.Ink);
        canvas.Fill(body.Rounded(rect.Height), Tone.Edge);
        canvas.Fill(face.Rounded(rect.Height), Painting.Downwards(face, Tone.Light, Tone.Body, Tone.Body));
        canvas.Fill(gloss.Rounded(rect.Height), SKColors.White.Faded(0.3f));
    }
}

/// <summary>
/// Rays around a glow. With a ground colour it is a rounded panel; without one it fades out in a circle.
/// </summary>
public sealed record Sunburst(SKColor Rays, SKColor? Ground = null) : IPainter
{
    private const int RayCount = 12;
    private const float PanelRadius = 40;

    public float Bleed => 4;

    public void Paint(SKCanvas canvas, SKRect rect)
    {
        float reach = Ground is null ? Math.Min(rect.Width, rect.Height) / 2 : float.Hypot(rect.Width, rect.Height) / 2;
        if (Ground is { } ground)
        {
            new Well(ground, PanelRadius).Paint(canvas, rect);
            canvas.ClipPath(rect.Rounded(PanelRadius), antialias: true);
        }

        using var ray = new SKPathBuilder();
        ray.AddPoly([new(0, 0), new(-0.13f * reach, -reach), new(0.13f * reach, -reach)]);
        using var wedge = ray.Detach();
        using var fading = Painting.Outwards(0, 0, reach, Rays, Rays.Faded(0.7f), Rays.Faded(Ground is null ? 0 : 0.5f));
        for (int i = 0; i < RayCount; i++)
        {
            canvas.Fill(wedge, fading);
            canvas.RotateDegrees(360f / RayCount);
        }

        float glow = Math.Min(rect.Width, rect.Height) * (Ground is null ? 0.36f : 0.6f);
        var light = Painting.Outwards(0, 0, glow, Palette.Glow.Faded(0.85f), Palette.Glow.Faded(0));
        canvas.Fill(Painting.Circle(0, 0, glow), light);
    }
}
