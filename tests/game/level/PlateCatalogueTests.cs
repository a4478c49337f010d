/*
 * Holds the separate descriptions of a plate against one another: the signed distance to its
 * outline, the discs and pieces of its collider, its holes and its hole patterns. Two of the
 * theories run once for each geometric type, the third on picked pattern indices. Collides works
 * out the collider's area in plain geometry, so no physics world is needed.
 */
using Pelmora.Game.LevelPlay;

namespace Pelmora.Tests.LevelDataTests;

public class PlateCatalogueTests
{
    public static TheoryData<MetalType> Types => [.. PlateCatalogue.GeometricTypes];

    [Theory]
    [MemberData(nameof(Types))]
    public void The_collider_fills_the_outline_and_no_more(MetalType type)
    {
        // Points nearer to the outline than this are let off. A point at -6 must collide, one at 6
        // must not, and one at -3 passes either way.
        const float slack = 4;
        var shape = PlateCatalogue.Get(type);
        var (min, max) = (shape.Min, shape.Max);

        Assert.All(shape.Pieces, piece => Assert.InRange(piece.Length, 3, 8));
        for (var x = min.X - 10; x < max.X + 10; x += 7)
        {
            for (var y = min.Y - 10; y < max.Y + 10; y += 7)
            {
                var point = new Vector2(x, y);
                var distance = shape.SignedDistance(point);
                Assert.True(Math.Abs(distance) < slack || distance < 0 == Collides(shape, point), $"{point}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void Every_pattern_drills_whole_holes_that_keep_apart(MetalType type)
    {
        var shape = PlateCatalogue.Get(type);
        var patterns = MetalHoleRule.PatternsOf(type);

        Assert.All(patterns, pattern => Assert.Equal(shape.Holes.Count, pattern.Length));
        // Deeper than one screw radius means that the whole round hole lies inside the outline.
        Assert.All(shape.Holes, hole => Assert.True(shape.SignedDistance(hole) < -BoardMetrics.ScrewRadius, $"{hole}"));
        // A type without patterns is still drilled once, with index 0.
        for (var index = 0; index < Math.Max(1, patterns.Length); index++)
        {
            var holes = PlateCatalogue.DrilledHoles(new MetalInfo { type = type, holeRuleIndex = index });
            var gaps = holes.SelectMany((hole, i) => holes.Skip(i + 1).Select(other => Vector2.Distance(hole, other)));
            Assert.All(gaps, gap => Assert.True(gap > 2 * BoardMetrics.ScrewRadius, $"pattern {index}"));
        }
    }

    /// <summary>
    /// The last SQUARE pattern is 6, so its successor wraps round to 0. An index past the end, or a
    /// type without patterns, gives null and 0.
    /// </summary>
    [Theory]
    [InlineData(MetalType.SQUARE, 5, "000101000", 6)]
    [InlineData(MetalType.SQUARE, 6, "000010000", 0)]
    [InlineData(MetalType.SQUARE, 7, null, 0)]
    [InlineData(MetalType.CIRCLE_270, 0, null, 0)]
    [InlineData(MetalType.OWL_WING, 0, null, 0)]
    public void Patterns_are_looked_up_with_their_successor(MetalType type, int index, string? digits, int next)
    {
        var pattern = MetalHoleRule.GetMetalHoleRule(type, index, out var nextIndex);

        Assert.Equal((digits, next), (pattern is null ? null : string.Concat(pattern), nextIndex));
    }

    /// <summary>
    /// A piece holds the point if the triangles from its edges to the point all have a positive
    /// area, so the corners must run in the order that Polygons.Area counts as positive. The small
    /// negative bound keeps points on an edge inside despite rounding.
    /// </summary>
    private static bool Collides(PlateShape shape, Vector2 point) =>
        shape.Discs.Any(disc => Vector2.Distance(disc.Centre, point) <= disc.Radius)
        || shape.Pieces.Any(piece =>
            piece.Select((corner, i) => Polygons.Area([corner, piece[(i + 1) % piece.Length], point])).Min() >= -0.01f);
}
