namespace Pelmora.Tools.Levels;

/// <summary>
/// The copies that a board makes of each plate: turned about its centre, and perhaps mirrored left to right.
/// </summary>
internal sealed record Symmetry(int Turns, bool Mirrors)
{
    public static readonly Symmetry None = new(1, false);
    public static readonly Symmetry Mirror = new(1, true);

    /// <summary>Mirrored left to right and top to bottom.</summary>
    public static readonly Symmetry Quad = new(2, true);

    /// <summary>Turned only. Not for four turns: bent arms would make a hooked cross.</summary>
    public static Symmetry Spin(int turns) => new(turns, false);

    /// <summary>Turned and mirrored, as in a kaleidoscope.</summary>
    public static Symmetry Round(int turns) => new(turns, true);

    public List<Plate> Repeat(IEnumerable<Plate> motif)
    {
        var copies = new List<Plate>();
        foreach (var copy in motif.SelectMany(CopiesOf))
        {
            if (!copies.Any(copy.Coincides))
            {
                copies.Add(copy);
            }
        }

        return copies;
    }

    private IEnumerable<Plate> CopiesOf(Plate plate) =>
        from mirrored in Mirrors ? [false, true] : new[] { false }
        from turn in Enumerable.Range(0, Turns)
        select Copy(plate, 360f * turn / Turns, mirrored);

    private static Plate Copy(Plate plate, float degrees, bool mirrored)
    {
        Vector2 Move(Vector2 point) => Grid.Turn(mirrored ? point with { X = -point.X } : point, degrees);

        var moved = plate with { Anchors = [.. plate.Anchors.Select(Move)] };
        return plate.Dangles
            ? moved with { Centre = plate.Centre + moved.Anchors[0] - plate.Anchors[0] }
            : moved with
            {
                Centre = Move(plate.Centre),
                Angle = (mirrored ? -plate.Angle : plate.Angle) + degrees,
                Mirrored = plate.Mirrored != mirrored,
            };
    }
}
