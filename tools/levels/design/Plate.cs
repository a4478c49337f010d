using Pelmora.Game.LevelPlay;

namespace Pelmora.Tools.Levels;

/// <summary>A plate laid on a board that is being designed. Positions are in board units.</summary>
/// <param name="Anchors">Where the plate wants its screws.</param>
internal sealed record Plate(MetalType Type, Vector2 Centre, float Angle, bool Mirrored, Vector2[] Anchors)
{
    /// <summary>How far beyond its last marker a bar can still be drilled.</summary>
    private const float BarSlack = 7;

    private static readonly MetalType[] BarsByLength =
    [
        MetalType.RECT_V120H245, MetalType.RECT_V120H400, MetalType.RECT_V120H520_1, MetalType.RECT_V120H520,
        MetalType.RECT_V120H645, MetalType.RECT_H120V890_1, MetalType.RECT_H120V890, MetalType.RECT_V1018H120,
    ];

    /// <summary>0 leaves the layer to <see cref="Layering"/>.</summary>
    public int Layer { get; init; }

    public PlateShape Shape => PlateCatalogue.Get(Type);

    /// <summary>Whether it hangs on a single screw above its centre, and so rests only when it is upright.</summary>
    public bool Dangles => Type is MetalType.RECT_STAR_160 or MetalType.SPECIAL_1;

    public IEnumerable<Vector2> Edge => Shape.Outline.SelectMany(contour => contour).Select(ToBoard);

    /// <summary>The shortest bar that reaches between two screws, given in grid steps.</summary>
    public static Plate Bar(Vector2 from, Vector2 to)
    {
        Vector2[] ends = [from * BoardMetrics.Pitch, to * BoardMetrics.Pitch];
        var along = ends[1] - ends[0];
        var type = BarsByLength.FirstOrDefault(
            bar => PlateCatalogue.Get(bar).Holes[0].Length() + BarSlack >= along.Length() / 2, BarsByLength[^1]);
        var isUpright = PlateCatalogue.Get(type).Holes[0].X == 0;
        return new Plate(type, (ends[0] + ends[1]) / 2, Grid.AngleOf(along) - (isUpright ? 90 : 0), false, ends);
    }

    /// <summary>A bar between each point and the next.</summary>
    public static Plate[] Chain(params Vector2[] points) => [.. points.Zip(points.Skip(1), Bar)];

    /// <summary>A plate centred on a point given in grid steps, with a screw in every hole of a pattern.</summary>
    public static Plate At(MetalType type, Vector2 centre, float angle = 0, int? pattern = null, bool mirrored = false)
    {
        var plate = new Plate(type, centre * BoardMetrics.Pitch, angle, mirrored, []);
        var info = new MetalInfo { type = type, holeRuleIndex = pattern ?? UsualPattern(type) };
        var holes = PlateCatalogue.DrilledHoles(info);
        return plate with { Anchors = [.. holes.Select(plate.ToBoard)] };
    }

    /// <summary>A plate of one hole, with that hole on a screw given in grid steps.</summary>
    public static Plate Cap(MetalType type, Vector2 screw) =>
        At(type, screw - PlateCatalogue.Get(type).Holes[0] / BoardMetrics.Pitch);

    public static Plate From(MetalInfo info) =>
        new(info.type, info.Pos.ToVector2(), info.rotation.ToZ(), info.scaleX < 0, []) { Layer = info.layer };

    public Vector2 ToBoard(Vector2 local) => Centre + Grid.Turn(Flip(local), Angle);

    public Vector2 ToLocal(Vector2 point) => Flip(Grid.Turn(point - Centre, -Angle));

    /// <inheritdoc cref="DistanceField.At"/>
    public float DistanceTo(Vector2 point) => DistanceField.Of(Type).At(ToLocal(point));

    public bool Coincides(Plate other) =>
        Type == other.Type && Grid.Same(Centre, other.Centre)
        && Anchors.All(anchor => other.Anchors.Any(theirs => Grid.Same(anchor, theirs)));

    /// <summary>The symmetric pattern of the fewest holes that holds the plate still.</summary>
    private static int UsualPattern(MetalType type) => type switch
    {
        MetalType.RECT_V120H520 => 7,
        MetalType.RECT_V120H645 => 6,
        MetalType.RECT_HEXAGON_400 => 9,
        MetalType.SQUARE or MetalType.RECT_TRAPEZOID_400 => 5,
        MetalType.RECT_H120V890_1 or MetalType.RECT_V1018H120 or MetalType.RECT_H520V270 or MetalType.SHAPE_T_1
            or MetalType.RECT_PARA_400 or MetalType.RECT_H390V270 => 3,
        MetalType.SHAPE_L or MetalType.RECT_RING_400 or MetalType.TRIANGLE => 2,
        MetalType.CIRCLE_160 or MetalType.CIRCLE_400 or MetalType.RECT_V120H400 or MetalType.SHAPE_X
            or MetalType.SPECIAL_2 or MetalType.SPECIAL_3 or MetalType.RECT_C_400 or MetalType.RECT_TRAPEZOID_270 => 1,
        _ => 0,
    };

    private Vector2 Flip(Vector2 point) => Mirrored ? point with { X = -point.X } : point;
}
