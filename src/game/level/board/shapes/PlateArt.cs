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
    private static readonly (float Start, float Width)[] Streaks =
        [(-330, 46), (-70, 74), (18, 18), (270, 84), (368, 18)];

    private static readonly (Sheet Sheet, Vector2 Offset)[] Stack =
    [
        (Sheet.Shadow, new(3, -Thickness - 7)),
        (Sheet.Edge, new(0, -Thickness)),
        (Sheet.Edge, new(0, -Thickness / 2)),
        (Sheet.Face, Vector2.Zero),
    ];

    private enum Sheet
    {
        Shadow,
        Edge,
        Face,
    }

    /// <summary>
    /// The picture of a plate as its level has it: in its layer's colour, with its drilled holes, centred on its
    /// origin, and lit from the upper left when it is shown in its starting pose.
    /// The charge of a bomb plate is not in it.
    /// </summary>
    public static Picture For(MetalInfo plate) => Compose(plate, Stack, Bleed);

    /// <summary>
    /// The same picture as sheets to lay over each other, for a plate that turns: its shadow and its lower edge have to
    /// stay below it. Each comes with its offset on the board.
    /// </summary>
    public static (Picture Picture, Vector2 Offset)[] SheetsFor(MetalInfo plate)
    {
        var pictures = Enum.GetValues<Sheet>().ToDictionary(
            sheet => sheet,
            sheet => Compose(plate, [(sheet, default)], bleed: sheet == Sheet.Shadow ? 3 * ShadowBlur : RimWidth));
        return [.. Stack.Select(entry => (pictures[entry.Sheet], entry.Offset))];
    }

    private static Picture Compose(MetalInfo plate, (Sheet Sheet, Vector2 Offset)[] sheets, float bleed)
    {
        var shape = PlateCatalogue.Get(plate.type);
        var holes = PlateCatalogue.DrilledHoles(plate);
        var mirror = SKMatrix.CreateScale(plate.scaleX < 0 ? -1 : 1, 1);
        var pose = mirror.PostConcat(SKMatrix.CreateRotationDegrees(-plate.rotation.ToZ()));
        var size = 2 * Vector2.Max(Vector2.Abs(shape.Min), Vector2.Abs(shape.Max));
        var (type, layer) = (plate.type, plate.layer);
        return new Picture(size, PaintSheets, bleed);

        // Everything is painted as it will stand on the board, so that all plates share one light.
        void PaintSheets(SKCanvas canvas)
        {
            using var face = Face(shape, holes);
            face.Transform(pose);
            canvas.Concat(pose.Invert());
            foreach (var (sheet, offset) in sheets)
            {
                Shifted(canvas, offset.X, -offset.Y, () => Paint(canvas, sheet, face, type, layer, pose));
            }
        }
    }

    private static void Paint(SKCanvas canvas, Sheet sheet, SKPath face, MetalType type, int layer, SKMatrix pose)
    {
        var figure = PlateCatalogue.IsFigurePart(type) ? Picture.Svg(FigureParts.PictureName(type)) : null;
        var enamel = figure is null ? Enamel.OfLayer(layer) : new Enamel(SKColors.White.Faded(0.45f), Ink, Ink);
        if (sheet == Sheet.Shadow)
        {
            canvas.Fill(face, Shadow, ShadowBlur);
            return;
        }

        if (sheet == Sheet.Edge)
        {
            canvas.Fill(face, enamel.Edge);
            canvas.Stroke(face, enamel.Edge.MixedWith(Ink, 0.3f), RimWidth);
            return;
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
        Shifted(canvas, reach * BevelWidth * 0.5f, reach * BevelWidth * 0.8f, () =>
            canvas.Fill(outside, colour, blur: 0.8f));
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
