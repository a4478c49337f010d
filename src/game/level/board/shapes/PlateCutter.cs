/*
 * Builds plate geometry from a few numbers, points or SVG text. Each outline starts as a SkiaSharp
 * path, is widened by a round pen where a thickness is wanted, and is sampled by Contours into
 * closed polygons. The collider is made apart from it: boxes, wedges and discs for bars and arcs,
 * or convex pieces of a coarser outline in Solid. No state is kept, and the Skia objects are
 * disposed before a method returns, so only plain arrays leave.
 */
using SkiaSharp;

namespace Pelmora.Game.LevelPlay;

/// <summary>The few ways in which plates are cut: discs, bent bars, rounded slabs, arcs and free outlines.</summary>
internal static class PlateCutter
{
    private const float SampleStep = 2;
    private const float OutlineTolerance = 0.08f;
    /// <summary>
    /// Far coarser than the outline's tolerance, because each corner kept here adds a triangle to
    /// the collider's cutting.
    /// </summary>
    private const float ColliderTolerance = 2;
    private const float ArcPieceDegrees = 24;

    public static PlateShape Round(float radius)
    {
        // Two half circles, since an SVG arc that ends where it starts draws nothing. Invariant
        // formatting keeps decimal commas out of the path data.
        using var path = SKPath.ParseSvgPathData(FormattableString.Invariant(
            $"M{radius},0A{radius},{radius} 0 0 1 {-radius},0A{radius},{radius} 0 0 1 {radius},0Z"));
        return new PlateShape { Outline = Contours(path), Discs = [new Disc(Vector2.Zero, radius)] };
    }

    /// <summary>Bars with round ends, laid along each of the given chains of points.</summary>
    public static PlateShape Bars(params Vector2[][] chains)
    {
        using var path = SKPath.ParseSvgPathData(string.Concat(chains.Select(PathData)));
        // A chain of n points gives n - 1 boxes and n discs; the discs round the ends and fill the
        // wedge at each bend.
        return new PlateShape
        {
            Outline = Widen(path, BoardMetrics.BarRadius, SKPaintStyle.Stroke),
            Pieces = [.. chains.SelectMany(chain => chain.Zip(chain.Skip(1), Box))],
            Discs = [.. chains.SelectMany(chain => chain).Select(end => new Disc(end, BoardMetrics.BarRadius))],
        };
    }

    /// <summary>A polygon grown outwards by a radius, which rounds its corners.</summary>
    public static PlateShape Slab(float radius, params Vector2[] core)
    {
        using var path = SKPath.ParseSvgPathData(PathData(core) + "Z");
        // Solid takes one contour, so the one with the largest area, the outer edge, is chosen
        // whichever way it winds.
        return Solid(
            Widen(path, radius, SKPaintStyle.StrokeAndFill).MaxBy(contour => MathF.Abs(Polygons.Area(contour)))!);
    }

    /// <summary>A bar bent around the origin; a full turn makes a ring.</summary>
    public static PlateShape Arc(float radius, float startDegrees, float sweepDegrees)
    {
        const float halfWidth = BoardMetrics.BarRadius;
        // The sweep must be above zero, as count is a divisor below. 90 degrees gives 4 pieces of
        // 22.5 degrees each.
        var count = (int)MathF.Ceiling(sweepDegrees / ArcPieceDegrees);
        var spokes = Enumerable.Range(0, count + 1)
            .Select(i => Polar(1, startDegrees + sweepDegrees * i / count)).ToArray();
        // The outer corners reach one unit further because a straight chord cuts inside the
        // circle: over 24 degrees at radius 50, by 50 * (1 - cos 12°), about 1.1.
        var pieces = spokes.Zip(spokes.Skip(1), (from, to) => new[]
        {
            from * (radius - halfWidth), from * (radius + halfWidth + 1),
            to * (radius + halfWidth + 1), to * (radius - halfWidth),
        }).ToArray();
        // A full turn has no ends to round, so it needs no discs, and even-odd filling of its two
        // circles leaves the hole open.
        if (sweepDegrees >= 360)
        {
            return new PlateShape
            {
                Outline = [.. Round(radius + halfWidth).Outline, .. Round(radius - halfWidth).Outline],
                Pieces = pieces,
            };
        }

        var spine = Enumerable.Range(0, (int)sweepDegrees + 1).Select(step => Polar(radius, startDegrees + step));
        using var path = SKPath.ParseSvgPathData(PathData([.. spine]));
        return new PlateShape
        {
            Outline = Widen(path, halfWidth, SKPaintStyle.Stroke),
            Pieces = pieces,
            Discs = [new Disc(spokes[0] * radius, halfWidth), new Disc(spokes[^1] * radius, halfWidth)],
        };
    }

    /// <summary>The shape inside SVG path data, whose y axis points down.</summary>
    public static PlateShape FromSvgPath(string pathData)
    {
        using var path = SKPath.ParseSvgPathData(pathData)
            ?? throw new FormatException("The path data cannot be read.");
        using var merged = path.Simplify();
        // If the overlaps cannot be resolved, the path is used as parsed.
        var edge = Contours(merged ?? path).MaxBy(contour => MathF.Abs(Polygons.Area(contour)))!;
        // Flipping y also reverses the winding, which does no harm because ConvexPieces orients
        // the polygon itself.
        return Solid([.. edge.Select(point => point with { Y = -point.Y })]);
    }

    public static Vector2 Polar(float radius, float degrees)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return new Vector2((float)cos, (float)sin) * radius;
    }

    /// <summary>SVG path data of an open chain of points.</summary>
    public static string PathData(Vector2[] chain) =>
        "M" + string.Join('L', chain.Select(point => FormattableString.Invariant($"{point.X:0.###},{point.Y:0.###}")));

    private static PlateShape Solid(Vector2[] edge) => new()
    {
        Outline = [edge],
        Pieces = Polygons.ConvexPieces(Polygons.Simplify(edge, ColliderTolerance)),
    };

    /// <summary>
    /// The corners run counter-clockwise, as Pieces demands: (0,0) to (10,0) with radius r gives
    /// (0,-r), (10,-r), (10,r), (0,r). The two points must differ, or there is no direction to
    /// normalise.
    /// </summary>
    private static Vector2[] Box(Vector2 from, Vector2 to)
    {
        var along = Vector2.Normalize(to - from);
        var left = new Vector2(-along.Y, along.X) * BoardMetrics.BarRadius;
        return [from - left, to - left, to + left, from + left];
    }

    private static List<Vector2[]> Widen(SKPath path, float radius, SKPaintStyle style)
    {
        // A stroke covers half its width on either side of the path, hence twice the radius.
        using var pen = new SKPaint
        {
            Style = style,
            StrokeWidth = 2 * radius,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var widened = pen.GetFillPath(path);
        // Merging removes overlaps where strokes cross; even-odd filling would otherwise show them
        // as holes.
        using var merged = widened.Simplify();
        return Contours(merged);
    }

    private static List<Vector2[]> Contours(SKPath path)
    {
        const float fineness = 16;
        var contours = new List<Vector2[]>();
        using var measure = new SKPathMeasure(path, forceClosed: true, fineness);
        do
        {
            // Rounding up keeps the step at 2 or less: a length of 101 gives 51 samples about 1.98
            // apart. The last one stops a step short of the start, so the closing point is not
            // repeated.
            var count = (int)MathF.Ceiling(measure.Length / SampleStep);
            var points = Enumerable.Range(0, count)
                .Select(i => measure.GetPosition(measure.Length * i / count))
                .Select(point => new Vector2(MathF.Round(point.X, 2), MathF.Round(point.Y, 2)));
            contours.Add(Polygons.Simplify([.. points], OutlineTolerance));
        }
        while (measure.NextContour());

        return contours;
    }
}
