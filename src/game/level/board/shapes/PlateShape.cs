namespace Pelmora.Game.LevelPlay;

/// <summary>A round piece of a plate's collider.</summary>
public readonly record struct Disc(Vector2 Centre, float Radius);

/// <summary>The geometry of one plate type in its own space, shared by its collider and its picture.</summary>
public sealed record PlateShape
{
    /// <summary>The closed contours of the edge; a ring has two, and they are filled even-odd.</summary>
    public required IReadOnlyList<Vector2[]> Outline { get; init; }

    /// <summary>
    /// Counter-clockwise convex polygons of at most eight corners; with the discs they are the collider.
    /// </summary>
    public IReadOnlyList<Vector2[]> Pieces { get; init; } = [];

    public IReadOnlyList<Disc> Discs { get; init; } = [];

    /// <summary>The hole markers, in the order that <see cref="MetalHoleRule"/> counts them.</summary>
    public IReadOnlyList<Vector2> Holes { get; init; } = [];

    /// <summary>Where a bomb plate carries its charge; null on every other plate.</summary>
    public Vector2? Charge { get; init; }

    /// <summary>The lower left corner of the outline's bounds.</summary>
    public Vector2 Min => Outline.SelectMany(contour => contour).Aggregate(Vector2.Min);

    /// <summary>The upper right corner of the outline's bounds.</summary>
    public Vector2 Max => Outline.SelectMany(contour => contour).Aggregate(Vector2.Max);

    /// <summary>How far a point is from the edge: negative inside the plate, positive outside.</summary>
    public float SignedDistance(Vector2 point)
    {
        var nearest = float.MaxValue;
        var inside = false;
        foreach (var contour in Outline)
        {
            var from = contour[^1];
            foreach (var to in contour)
            {
                nearest = MathF.Min(nearest, Polygons.DistanceToSegment(point, from, to));
                if (from.Y > point.Y != to.Y > point.Y
                    && point.X < from.X + (point.Y - from.Y) / (to.Y - from.Y) * (to.X - from.X))
                {
                    inside = !inside;
                }

                from = to;
            }
        }

        return inside ? -nearest : nearest;
    }
}
