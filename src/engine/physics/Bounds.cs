/*
 * Derives everything from two corners that nothing puts in order, so callers must pass the lower
 * one as Min on both axes.
 */
namespace Pelmora.Engine;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    /// <summary>Overlaps nothing, and is neutral in a union.</summary>
    public static Bounds Empty => new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public Vector2 Center => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public static Bounds Around(Vector2 center, Vector2 halfSize) => new(center - halfSize, center + halfSize);

    public bool Contains(Vector2 point) => Overlaps(new Bounds(point, point));

    /// <summary>
    /// Edges count: boxes spanning 0 to 1 and 1 to 2 overlap, and so Contains accepts a point on
    /// the border.
    /// </summary>
    public bool Overlaps(in Bounds other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Bounds Union(in Bounds other) => new(Vector2.MinNative(Min, other.Min), Vector2.MaxNative(Max, other.Max));
}
