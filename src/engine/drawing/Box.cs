/*
 * Keeps bounds as two corners and works out size, centre and overlap from them on request. Nothing
 * sorts the corners, so a box whose Min exceeds its Max stays that way and counts as empty.
 */
namespace Pelmora.Engine;

/// <summary>An axis-aligned rectangle, from its lowest to its highest corner.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public static Box Everything => new(new Vector2(-1e6f), new Vector2(1e6f));

    /// <summary>Overlaps nothing, and adds nothing to a union.</summary>
    public static Box Nothing => new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Touching edges count here, though not in IsEmpty: spans 0 to 1 and 1 to 2 overlap, yet their
    /// intersection is empty.
    /// </summary>
    public bool Overlaps(in Box other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Box Union(in Box other) => new(Vector2.MinNative(Min, other.Min), Vector2.MaxNative(Max, other.Max));

    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, Min, Max));

    /// <summary>
    /// Boxes that lie apart give inverted corners: 0 to 1 with 3 to 4 yields Min 3, Max 1, which
    /// IsEmpty reports.
    /// </summary>
    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest box that holds this one after a transform.</summary>
    public Box Transform(in Matrix3x2 matrix)
    {
        // Absolute values add up each side's reach, so 4 by 2 turned by 90 degrees becomes 2 by 4.
        var size = Size;
        return Around(Vector2.Transform(Centre, matrix), new Vector2(
            Math.Abs(matrix.M11 * size.X) + Math.Abs(matrix.M21 * size.Y),
            Math.Abs(matrix.M12 * size.X) + Math.Abs(matrix.M22 * size.Y)));
    }
}
