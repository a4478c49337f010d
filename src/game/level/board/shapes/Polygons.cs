/*
 * Measures and thins contours, and cuts them into collider pieces. ConvexPieces leads the cutting:
 * it orients the polygon, Triangulate clips off one corner at a time, and Join merges pieces
 * across a shared edge. Area and Turn count counter-clockwise as positive, and the cutting relies
 * on that orientation. Join finds shared edges by exact equality of corners, which works because
 * pieces copy their corners unchanged from the polygon.
 */
namespace Pelmora.Game.LevelPlay;

/// <summary>Turns a plate's outline into the convex pieces that the physics can take.</summary>
internal static class Polygons
{
    private const int MaxCorners = 8;

    /// <summary>
    /// Slivers below this area, in square board units, are too thin for the physics and are left out.
    /// </summary>
    private const float MinPieceArea = 40;

    /// <summary>Positive for a counter-clockwise polygon.</summary>
    public static float Area(IReadOnlyList<Vector2> polygon) =>
        Enumerable.Range(0, polygon.Count).Sum(i => Cross(polygon[i], polygon[(i + 1) % polygon.Count])) / 2;

    /// <summary>
    /// Adds up the triangles between the origin and each edge, each centroid weighted by its signed
    /// area, so the origin may lie outside the polygon. The total area must not be zero.
    /// </summary>
    public static Vector2 Centroid(Vector2[] polygon)
    {
        var fan = polygon.Zip([.. polygon[1..], polygon[0]], (from, to) => (from + to) / 3 * Area([default, from, to]));
        return fan.Aggregate(Vector2.Add) / Area(polygon);
    }

    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        // A segment of no length counts as a point, which avoids dividing zero by zero. Clamping
        // below makes points beyond an end measure to that end.
        var share = along == Vector2.Zero ? 0 : Vector2.Dot(point - from, along) / along.LengthSquared();
        return Vector2.Distance(point, from + along * Math.Clamp(share, 0, 1));
    }

    /// <summary>Drops the corners without which the contour moves by no more than the tolerance.</summary>
    public static Vector2[] Simplify(Vector2[] contour, float tolerance)
    {
        // A closed contour has no ends to start from, so it is split at corner 0 and the corner
        // farthest from it. Both are kept, and each half is thinned by itself.
        var opposite = Enumerable.Range(0, contour.Length).MaxBy(i => Vector2.DistanceSquared(contour[i], contour[0]));
        var kept = new List<Vector2>();
        Keep(0, opposite);
        Keep(opposite, contour.Length);
        return [.. kept];

        void Keep(int first, int last)
        {
            // For the second half last equals the length, and the remainder wraps it to corner 0.
            float Deviation(int i) => DistanceToSegment(contour[i], contour[first], contour[last % contour.Length]);

            // The first corner deviates by 0, so a split above the tolerance falls strictly
            // between the ends and the recursion comes to a stop.
            var farthest = Enumerable.Range(first, last - first).MaxBy(Deviation);
            if (Deviation(farthest) <= tolerance)
            {
                // Only the start is added; the end is the start of the next span, so no corner is
                // added twice.
                kept.Add(contour[first]);
                return;
            }

            Keep(first, farthest);
            Keep(farthest, last);
        }
    }

    /// <summary>Cuts a simple polygon into triangles, then joins neighbours for as long as they stay convex.</summary>
    public static List<Vector2[]> ConvexPieces(Vector2[] polygon)
    {
        // Clipping needs counter-clockwise order. The copy is used up by Triangulate, while the
        // caller's array stays as it was.
        var pieces = Triangulate(Area(polygon) > 0 ? [.. polygon] : [.. Enumerable.Reverse(polygon)]);
        for (var i = 0; i < pieces.Count; i++)
        {
            for (var j = i + 1; j < pieces.Count; j++)
            {
                if (Join(pieces[i], pieces[j]) is { } joined)
                {
                    pieces[i] = joined;
                    pieces.RemoveAt(j);
                    // The grown piece has new edges, so pieces refused before get another try; the
                    // loop's increment restarts at i + 1.
                    j = i;
                }
            }
        }

        // Done after joining, so that a sliver merged into a neighbour is not lost.
        pieces.RemoveAll(piece => Area(piece) < MinPieceArea);
        return pieces;
    }

    /// <summary>
    /// Each pass removes one corner, so n corners give n - 2 triangles. The list is emptied down to
    /// two corners.
    /// </summary>
    private static List<Vector2[]> Triangulate(List<Vector2> corners)
    {
        var triangles = new List<Vector2[]>();
        while (corners.Count >= 3)
        {
            // The shortest cut first keeps the triangles plump; of equal cuts, the first.
            int count = corners.Count;
            int ear = -1;
            float shortest = 0;
            for (int i = 0; i < count; i++)
            {
                var (a, b, c) = (corners[i], corners[(i + 1) % count], corners[(i + 2) % count]);
                float cut = Vector2.DistanceSquared(a, c);
                // The cheap length test comes first, so the scan over the corners runs only for a
                // cut that would win.
                if ((ear < 0 || Comparer<float>.Default.Compare(cut, shortest) < 0) && IsEar(a, b, c, corners))
                    (ear, shortest) = (i, cut);
            }

            if (ear < 0)
                throw new ArgumentException("The outline crosses itself.");

            var triangle = new[] { corners[ear], corners[(ear + 1) % count], corners[(ear + 2) % count] };
            triangles.Add(triangle);
            corners.Remove(triangle[1]);
        }

        return triangles;
    }

    /// <summary>A corner whose triangle turns left and holds no other corner, not even on its edges.</summary>
    private static bool IsEar(Vector2 a, Vector2 b, Vector2 c, List<Vector2> corners)
    {
        // A straight corner, with turn 0, passes too; it is clipped as a flat triangle instead of
        // stopping the cutting.
        if (Turn(a, b, c) < 0)
            return false;

        foreach (var point in corners)
        {
            if (!point.Equals(a) && !point.Equals(b) && !point.Equals(c)
                && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0)
                return false;
        }

        return true;
    }

    private static Vector2[]? Join(Vector2[] first, Vector2[] second)
    {
        // The two shared corners count once after a join: two triangles give 3 + 3 - 2 = 4
        // corners.
        if (first.Length + second.Length - 2 > MaxCorners)
        {
            return null;
        }

        for (var i = 0; i < first.Length; i++)
        {
            var j = Array.IndexOf(second, first[(i + 1) % first.Length]);
            // Neighbours with the same winding run along their common edge in opposite directions.
            if (j >= 0 && second[(j + 1) % second.Length] == first[i])
            {
                // For ABC and ACD the shared edge is CA: the first part gives A, B and the second
                // C, D, hence ABCD.
                Vector2[] joined = [.. AllButEdgeStart(first, i), .. AllButEdgeStart(second, j)];
                return IsConvex(joined) ? joined : null;
            }
        }

        return null;
    }

    private static IEnumerable<Vector2> AllButEdgeStart(Vector2[] polygon, int edge) =>
        Enumerable.Range(edge + 1, polygon.Length - 1).Select(i => polygon[i % polygon.Length]);

    private static bool IsConvex(Vector2[] polygon) =>
        Enumerable.Range(0, polygon.Length).All(i =>
            Turn(polygon[i], polygon[(i + 1) % polygon.Length], polygon[(i + 2) % polygon.Length]) >= 0);

    /// <summary>
    /// Twice the signed area of the triangle; positive when c lies to the left of the line from a
    /// to b.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Cross(b - a, c - a);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
