/*
 * Turns a geometric metal type into a plate shape in board units, centred on the plate's own
 * origin. Cut picks one arm per type; small builders reduce the recurring forms to the Bars and
 * Slab calls of PlateCutter, and Drill then sets the hole markers. PlateCatalogue calls Cut when a
 * type is first asked for and keeps the result, from which the picture's outline and holes are
 * taken. Prepare may cut several types in parallel, which works because nothing here holds mutable
 * state.
 */
using static Pelmora.Game.LevelPlay.PlateCutter;

namespace Pelmora.Game.LevelPlay;

/// <summary>The 37 geometric plates, sized so that their holes fall on the board's grid or on its diagonals.</summary>
internal static class GeometricPlates
{
    /// <summary>
    /// The square root of two: the distance, in grid steps, between two diagonal neighbours. Holes
    /// at this spacing along a straight plate meet grid points once it is turned by 45 degrees.
    /// </summary>
    private const float Diagonal = 1.41421356f;
    /// <summary>
    /// Slabs whose corners are also holes are rounded with the bars' radius, so they leave as much
    /// metal around such a hole as a bar does around its end.
    /// </summary>
    private const float Rim = BoardMetrics.BarRadius;

    /// <summary>
    /// SVG paths count y downwards, while the holes drilled into the shape count it upwards. The
    /// point of the heart is therefore at positive y here, yet its hole is P(0, -1).
    /// </summary>
    private const string HeartPath =
        "M0,-78C-30,-150 -186,-160 -186,-30C-186,50 -90,120 -24,176"
        + "Q0,196 24,176C90,120 186,50 186,-30C186,-160 30,-150 0,-78Z";

    /// <summary>A lug above a round cradle, in which the charge sits.</summary>
    private const string PendantPath = "M-50,-62A50,50 0 0 1 50,-62L54,40A56,56 0 1 1 -54,40Z";

    /// <summary>
    /// Throws for DEFAULT and for any other type without an arm, so a new geometric type needs one
    /// here as well as a place in the enum before the first figure part.
    /// </summary>
    public static PlateShape Cut(MetalType type) => type switch
    {
        MetalType.CIRCLE_160 => Round(80).Drill(P(0, 0)),
        MetalType.CIRCLE_270 => Round(135).Drill(P(0, 0)),
        MetalType.CIRCLE_400 => Round(200).Drill(P(-1, 0), P(1, 0), P(0, -1), P(0, 1), Rose(210), Rose(330), P(0, 0)),

        MetalType.RECT_V120H245 => Bar(-0.5f, 0.5f),
        MetalType.RECT_V120H400 => Bar(-1, 0, 1),
        MetalType.RECT_V120H520 => Bar(-1.5f, -0.5f, 0.5f, 1.5f, 0),
        MetalType.RECT_V120H520_1 => Bar(-Diagonal, 0, Diagonal),
        MetalType.RECT_V120H645 => Bar(-2, -1, 0, 1, 2),
        MetalType.RECT_H120V890 => Post(3, 2, 1, 0, -1, -2, -3),
        MetalType.RECT_H120V890_1 => Post(2 * Diagonal, Diagonal, 0, -Diagonal, -2 * Diagonal),
        MetalType.RECT_V1018H120 => Post(3.5f, 2.5f, 1.5f, 0, -1.5f, -2.5f, -3.5f, 2, -2, 1.5f, 0.5f, -0.5f, -1.5f),

        MetalType.RECT_H160V270 => Panel(160, 250).Drill(P(0, 0), P(0, 0.5f), P(0, -0.5f)),
        MetalType.RECT_H390V270 => Panel(354, 229).Drill(
            P(-1, 0.5f), P(1, 0.5f), P(0, 0.5f), P(-1, -0.5f), P(0, -0.5f), P(1, -0.5f), P(0, 0)),
        MetalType.RECT_H520V270 => Panel(479, 229).Drill(
            P(-1.5f, 0.5f), P(-1.5f, -0.5f), P(1.5f, -0.5f), P(1.5f, 0.5f), P(0, -0.5f), P(-1, 0), P(1, 0)),
        MetalType.SQUARE => Panel(354, 354).Drill(
            P(-1, 1), P(0, 1), P(1, 1), P(-1, 0), P(0, 0), P(1, 0), P(-1, -1), P(0, -1), P(1, -1)),

        MetalType.SHAPE_X => Bars([P(-1, 1), P(1, -1)], [P(1, 1), P(-1, -1)])
            .Drill(P(-1, 1), P(0, 0), P(1, 1), P(-1, -1), P(1, -1)),
        MetalType.SHAPE_L => Bent(P(-0.5f, 1), P(-0.5f, -1), P(0.5f, -1)),
        MetalType.SHAPE_T_1 => Tee(1, 0.5f).Drill(P(-1, 0.5f), P(0, 0.5f), P(1, 0.5f), P(0, -0.5f)),
        MetalType.SHAPE_T_2 => Tee(1, 1).Drill(P(-1, 1), P(1, 1), P(0, -1)),
        MetalType.SHAPE_T_3 => Tee(2, 0.5f).Drill(P(-2, 0.5f), P(2, 0.5f), P(0, -0.5f)),
        MetalType.SHAPE_U => Bars([P(-1, 0.5f), P(-1, -0.5f), P(1, -0.5f), P(1, 0.5f)])
            .Drill(P(-1, 0.5f), P(1, 0.5f), P(-1, -0.5f), P(0, -0.5f), P(1, -0.5f)),
        MetalType.SHAPE_W => Bars([P(-2, 0.5f), P(-1, -0.5f), P(0, 0.5f), P(1, -0.5f), P(2, 0.5f)])
            .Drill(P(-2, 0.5f), P(0, 0.5f), P(2, 0.5f), P(-1, -0.5f), P(1, -0.5f)),

        MetalType.TRIANGLE => Slab(Rim, P(0, 1), P(-1, -1), P(1, -1)).Drill(P(0, 1), P(-1, -1), P(0, -1), P(1, -1)),
        MetalType.TRIANGLE_SMALL => Slab(Rim, P(-0.5f, 0.5f), P(-0.5f, -0.5f), P(0.5f, -0.5f))
            .Drill(P(-0.5f, 0.5f), P(0.5f, -0.5f)),
        MetalType.RECT_PARA_270 => Slab(34, P(-0.9f, -0.25f), P(0.4f, -0.25f), P(0.9f, 0.25f), P(-0.4f, 0.25f))
            .Drill(P(-0.5f, 0), P(0.5f, 0)),
        MetalType.RECT_PARA_400 => Slab(Rim, P(-1, -0.5f), P(0, -0.5f), P(1, 0.5f), P(0, 0.5f))
            .Drill(P(-1, -0.5f), P(1, 0.5f), P(0, 0), P(0, 0.5f), P(0, -0.5f)),
        MetalType.RECT_TRAPEZOID_270 => Trapezoid(0.8f, 0.35f).Drill(
            P(0, 0.5f), P(-0.5f, -0.5f), P(0.5f, -0.5f), P(0, -0.5f), P(0, 0)),
        MetalType.RECT_TRAPEZOID_400 => Trapezoid(1.3f, 0.85f).Drill(
            P(-1, -0.5f), P(-0.7f, 0.5f), P(0.7f, 0.5f), P(0, 0.5f), P(1, -0.5f), P(-0.34f, -0.5f), P(0.34f, -0.5f)),
        MetalType.RECT_HEXAGON_400 => Slab(26, [.. Enumerable.Range(0, 6).Select(i => Polar(175, 60 * i))]).Drill(
            P(0, 1), P(0, -1), P(0, 0), P(-1, 0), P(1, 0), P(-0.5f, 1), P(0.5f, 1), P(-0.5f, -1), P(0.5f, -1)),

        // The small star's only hole is far enough from its origin not to count as a centre, so it hangs still.
        MetalType.RECT_STAR_160 => Star(new Vector2(0, 25), 88, 44).Drill(new Vector2(0, 31)),
        MetalType.RECT_STAR_270 => Star(new Vector2(0, -18), 158, 82).Drill(P(-0.5f, 0), P(0.5f, 0)),
        MetalType.RECT_C_400 => Arc(BoardMetrics.Pitch, 60, 240).Drill(P(0, 1), P(-1, 0), P(0, -1)),
        MetalType.RECT_RING_400 => Arc(BoardMetrics.Pitch, 0, 360)
            .Drill(P(0, 1), P(0, -1), P(-1, 0), P(1, 0), Rose(60), Rose(300)),

        MetalType.SPECIAL_1 => FromSvgPath(PendantPath).Drill(P(0, 0.5f)) with { Charge = P(0, -0.5f) },
        MetalType.SPECIAL_2 =>
            Bars([P(-1, -0.5f), P(0, 0.5f), P(1, -0.5f)]).Drill(P(0, 0.5f), P(-1, -0.5f), P(1, -0.5f)),
        MetalType.SPECIAL_3 => FromSvgPath(HeartPath).Drill(P(0, -1), P(-1, 0.3f), P(1, 0.3f)),
        MetalType.SPECIAL_4 => Bar(-1, 1) with { Charge = P(0, 0) },
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This is no geometric plate."),
    };

    /// <summary>A point given in grid steps.</summary>
    private static Vector2 P(float x, float y) => new Vector2(x, y) * BoardMetrics.Pitch;

    /// <summary>A point one grid step from the origin.</summary>
    private static Vector2 Rose(float degrees) => Polar(BoardMetrics.Pitch, degrees);

    /// <summary>
    /// Replaces the holes rather than adding to them. Their order is a contract: hole patterns and
    /// a level's hole list address them by index, so reordering opens other holes. A position may
    /// occur twice, as 1.5 does in RECT_V1018H120, and each occurrence keeps its own index.
    /// </summary>
    private static PlateShape Drill(this PlateShape shape, params Vector2[] holes) => shape with { Holes = holes };

    /// <summary>
    /// The bar spans the outermost holes, whatever their order: -1.5, -0.5, 0.5, 1.5, 0 runs from
    /// -1.5 to 1.5, with the middle hole last in the count. Without any hole, Min throws.
    /// </summary>
    private static PlateShape Bar(params float[] holes) =>
        Bars([P(holes.Min(), 0), P(holes.Max(), 0)]).Drill([.. holes.Select(x => P(x, 0))]);

    private static PlateShape Post(params float[] holes) =>
        Bars([P(0, holes.Min()), P(0, holes.Max())]).Drill([.. holes.Select(y => P(0, y))]);

    /// <summary>
    /// Each point of the chain is both a bend and a hole, so this suits only shapes without holes
    /// between their corners.
    /// </summary>
    private static PlateShape Bent(params Vector2[] chain) => Bars(chain).Drill(chain);

    /// <summary>
    /// Left undrilled because the tees differ in which holes they have and in their order.
    /// </summary>
    private static PlateShape Tee(float halfWidth, float halfHeight) =>
        Bars([P(-halfWidth, halfHeight), P(halfWidth, halfHeight)], [P(0, halfHeight), P(0, -halfHeight)]);

    private static PlateShape Panel(float width, float height)
    {
        const float corner = 40;
        // Slab rounds outwards from its points, so they are set in by the corner radius to keep
        // the full size: 354 by 229 gives x = 137 and y = 74.5. Both sides must exceed 80, or the
        // points would coincide or swap sides.
        var x = width / 2 - corner;
        var y = height / 2 - corner;
        return Slab(corner, new(-x, -y), new(x, -y), new(x, y), new(-x, y));
    }

    /// <summary>
    /// Widths and heights are in grid steps, the rounding of 28 in board units.
    /// </summary>
    private static PlateShape Trapezoid(float halfBase, float halfTop) =>
        Slab(28, P(-halfBase, -0.69f), P(halfBase, -0.69f), P(halfTop, 0.69f), P(-halfTop, 0.69f));

    /// <summary>
    /// Tips and notches alternate every 36 degrees, starting with a tip at 90. The centre moves
    /// only the outline; holes are still measured from the plate's origin.
    /// </summary>
    private static PlateShape Star(Vector2 centre, float tip, float notch) =>
        Slab(16, [.. Enumerable.Range(0, 10).Select(i => centre + Polar(i % 2 == 0 ? tip : notch, 90 + 36 * i))]);
}
