/*
 * Tests overlap and finds nearest points for a shape kept as a core of corners widened by a
 * radius, which is zero for a polygon. Questions about circles go through ClosestCorePoint, and
 * two polygons are compared by looking for an edge that separates them. Both ways need
 * counter-clockwise corners, so that the inside lies left of each edge. Shapes that merely touch
 * count as overlapping.
 */
namespace Pelmora.Engine;

/// <summary>One piece of a collider: a circle or a convex polygon.</summary>
public sealed class ConvexShape
{
    private ConvexShape(Vector2[] corners, float radius) => (Corners, Radius) = (corners, radius);

    /// <summary>Counter-clockwise. A circle has one: its centre.</summary>
    internal Vector2[] Corners { get; }

    internal float Radius { get; }

    internal bool IsCircle => Corners.Length == 1;

    public static ConvexShape Circle(float radius, Vector2 center = default) => new([center], radius);

    /// <param name="corners">Three to eight, counter-clockwise.</param>
    public static ConvexShape Polygon(params Vector2[] corners) => new(corners, 0);

    public static ConvexShape Rectangle(float width, float height)
    {
        var (x, y) = (width / 2, height / 2);
        return Polygon(new(-x, -y), new(x, -y), new(x, y), new(-x, y));
    }

    /// <summary>A copy in another space, which may be mirrored; a circle is scaled by the x axis.</summary>
    internal ConvexShape Transformed(Matrix3x2 matrix)
    {
        var corners = Array.ConvertAll(Corners, corner => Vector2.Transform(corner, matrix));
        // Mirroring makes the order clockwise, and the edge tests would then take the inside for
        // the outside.
        if (matrix.GetDeterminant() < 0)
            Array.Reverse(corners);
        return new ConvexShape(corners, Radius * new Vector2(matrix.M11, matrix.M12).Length());
    }

    /// <summary>Moves the corners to where a rigid motion takes those of another shape.</summary>
    /// <returns>The bounds after the move.</returns>
    internal Box Follow(ConvexShape source, in Matrix3x2 motion)
    {
        var bounds = Box.Nothing;
        for (int i = 0; i < Corners.Length; i++)
        {
            // Starting from the source each time keeps rounding errors from piling up. The order
            // of corners is kept, so the motion must not mirror.
            Corners[i] = Vector2.Transform(source.Corners[i], motion);
            bounds = bounds.Union(Box.Around(Corners[i], new Vector2(2 * Radius)));
        }

        return bounds;
    }

    internal bool OverlapsCircle(Vector2 center, float radius) =>
        Vector2.DistanceSquared(ClosestCorePoint(center), center) <= (Radius + radius) * (Radius + radius);

    internal bool Overlaps(ConvexShape other)
    {
        // Circles must leave here, because the edge test below ignores the radius.
        if (other.IsCircle)
            return OverlapsCircle(other.Corners[0], other.Radius);
        if (IsCircle)
            return other.OverlapsCircle(Corners[0], Radius);

        // If two convex polygons are apart, an edge of one of them has the whole other beyond it,
        // so both sets are tried.
        return !HasEdgeThatShutsOut(other) && !other.HasEdgeThatShutsOut(this);
    }

    /// <summary>The point itself when it lies inside.</summary>
    internal Vector2 ClosestPoint(Vector2 point)
    {
        var core = ClosestCorePoint(point);
        float distance = Vector2.Distance(core, point);
        // The first case also avoids dividing by a zero distance. With radius 1 about the origin,
        // (4, 0) gives a share of 1/4 and so (1, 0).
        return distance <= Radius ? point : Vector2.Lerp(core, point, Radius / distance);
    }

    private static bool IsRightOf(Vector2 from, Vector2 to, Vector2 point) =>
        Vector2.Cross(to - from, point - from) < 0;

    private Vector2 ClosestCorePoint(Vector2 point)
    {
        if (IsCircle)
            return Corners[0];

        var (closest, least) = (point, float.MaxValue);
        var from = Corners[^1];
        foreach (var to in Corners)
        {
            if (IsRightOf(from, to, point))
            {
                float share = Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to);
                // Clamping keeps to the edge: from (0, 0) to (4, 0), the point (6, -2) has share
                // 24 / 16 = 1.5, which becomes the corner (4, 0).
                var candidate = Vector2.Lerp(from, to, Math.Clamp(share, 0, 1));
                float distance = Vector2.DistanceSquared(candidate, point);
                if (distance < least)
                    (closest, least) = (candidate, distance);
            }

            from = to;
        }

        return closest;
    }

    private bool HasEdgeThatShutsOut(ConvexShape other)
    {
        var from = Corners[^1];
        foreach (var to in Corners)
        {
            bool allOutside = true;
            foreach (var corner in other.Corners)
                allOutside &= IsRightOf(from, to, corner);
            if (allOutside)
                return true;
            from = to;
        }

        return false;
    }
}
