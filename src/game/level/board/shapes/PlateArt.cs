using SkiaSharp;

namespace Pelmora.Game.LevelPlay;

/// <summary>Paints plates from the outline that also gives their collider.</summary>
public static class PlateArt
{
    private const float Bleed = 40;
    private const float Thickness = 8;
    private const float ShadowBlur = 7;
    private const float BevelWidth = 11;
    private const float RimWidth = 3.5f;

    private static readonly SKColor Shadow = new(0x662A1208);
    private static readonly SKColor Ink = new(0xFF2B1F4A);

    /// <summary>The left edge and the width of each streak of gloss, along the board's diagonal.</summary>
    private static readonly (float Start, float Width)[] Streaks = [(-330, 46), (-70, 74), (18, 18), (270, 84), (368, 18)];

    /// <summary>
    /// The picture of a plate as its level has it: in its layer's colour, with its drilled holes, centred on its origin,
    /// and lit from the upper left when it is shown in its starting pose. The charge of a bomb plate is not in it.
    /// </summary>
    public static Picture For(MetalInfo plate)
    {
        var shape = PlateCatalogue.Get(plate.type);
        var holes = PlateCatalogue.DrilledHoles(plate);
        var mirror = SKMatrix.CreateScale(plate.scaleX < 0 ? -1 : 1, 1);
        var pose = mirror.PostConcat(SKMatrix.CreateRotationDegrees(-plate.rotation.ToZ()));
        var size = 2 * Vector2.Max(Vector2.Abs(shape.Min), Vector2.Abs(shape.Max));
        var (type, layer) = (plate.type, plate.layer);
        return new Picture(size, canvas => Paint(canvas, type, layer, holes, pose), Bleed);
    }

    private static void Paint(SKCanvas canvas, MetalType type, int layer, Vector2[] holes, SKMatrix pose)
    {
        // Everything is painted as it will stand on the board, so that all plates share one light.
        using var face = Face(PlateCatalogue.Get(type), holes);
        face.Transform(pose);
        canvas.Concat(pose.Invert());

        var figure = PlateCatalogue.IsFigurePart(type) ? Picture.Svg(FigureParts.PictureName(type)) : null;
        var enamel = figure is null ? Enamel.OfLayer(layer) : new Enamel(SKColors.White.Faded(0.45f), Ink, Ink);
        Shifted(canvas, 3, Thickness + 7, () => canvas.Fill(face, Shadow, ShadowBlur));
        for (var depth = Thickness; depth > 0; depth -= RimWidth)
        {
            Shifted(canvas, 0, depth, () =>
            {
                canvas.Fill(face, enamel.Edge);
                canvas.Stroke(face, enamel.Edge.MixedWith(Ink, 0.3f), RimWidth);
            });
        }

        canvas.Save();
        canvas.ClipPath(face, antialias: true);
        if (figure is null)
        {
            using var coat = Painting.Downwards(face.Bounds, enamel.Body.MixedWith(enamel.Light, 0.22f), enamel.Body);
            canvas.Fill(face, coat);
        }
        else
        {
            canvas.Save();
            canvas.Concat(pose);
            figure.Paint(canvas);
            canvas.Restore();
        }

        PaintGloss(canvas, figure is null ? 0.17f : 0.08f);
        PaintBevel(canvas, face, 1, enamel.Light);
        PaintBevel(canvas, face, -0.6f, enamel.Edge.Faded(0.25f));
        canvas.Restore();
        canvas.Stroke(face, enamel.Edge, RimWidth);
    }

    private static SKPath Face(PlateShape shape, Vector2[] holes)
    {
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (var contour in shape.Outline)
        {
            builder.AddPoly([.. contour.Select(point => new SKPoint(point.X, -point.Y))], close: true);
        }

        foreach (var hole in holes)
        {
            builder.AddCircle(hole.X, -hole.Y, BoardMetrics.PlateHoleRadius);
        }

        return builder.Detach();
    }

    /// <summary>Colours the edges that face the light, or with a negative reach those that face away from it.</summary>
    private static void PaintBevel(SKCanvas canvas, SKPath face, float reach, SKColor colour)
    {
        using var outside = new SKPath(face) { FillType = SKPathFillType.InverseEvenOdd };
        Shifted(canvas, reach * BevelWidth * 0.5f, reach * BevelWidth * 0.8f, () => canvas.Fill(outside, colour, blur: 0.8f));
    }

    private static void PaintGloss(SKCanvas canvas, float strength)
    {
        const float slant = 32;
        const float length = 700;
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.Faded(strength) };
        canvas.Save();
        canvas.RotateDegrees(slant);
        foreach (var (start, width) in Streaks)
        {
            canvas.DrawRect(start, -length, width, 2 * length, paint);
        }

        canvas.Restore();
    }

    private static void Shifted(SKCanvas canvas, float x, float y, Action paint)
    {
        canvas.Save();
        canvas.Translate(x, y);
        paint();
        canvas.Restore();
    }
}
