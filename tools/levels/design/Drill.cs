using Pelmora.Game.LevelPlay;

namespace Pelmora.Tools.Levels;

/// <summary>Gives a plate a hole for every screw that stands within it.</summary>
internal static class Drill
{
    /// <summary>How far inside the edge a screw must stand for its hole to leave a rim.</summary>
    private const float Rim = 40;

    /// <summary>The plate's record, or null when a screw grazes its edge or no pattern has enough holes.</summary>
    public static MetalInfo? Fit(Plate plate, IEnumerable<Vector2> screws)
    {
        var shape = plate.Shape;
        var distance = DistanceField.Of(plate.Type);
        var wanted = screws.Select(plate.ToLocal)
            .Where(screw => distance.At(screw) < BoardMetrics.ScrewRadius).ToList();
        if (wanted.Any(screw => distance.At(screw) > -Rim && !shape.Holes.Any(hole => Grid.Same(hole, screw))))
        {
            return null;
        }

        var info = new MetalInfo
        {
            Pos = new(plate.Centre),
            type = plate.Type,
            rotation = new(new Vector3(0, 0, MathF.IEEERemainder(plate.Angle, 360))),
            scaleX = plate.Mirrored ? -1 : 1,
            layer = plate.Layer,
        };
        var patterns = MetalHoleRule.PatternsOf(plate.Type) is { Length: > 0 } listed
            ? listed
            : [[.. shape.Holes.Select(_ => 1)]];

        // Empty holes are welcome where they keep the plate symmetric, and then only as few as possible.
        var candidates = patterns.Index()
            .Select(pattern => (pattern.Index, Holes: Place(shape, pattern.Item, wanted)))
            .Where(candidate => candidate.Holes is not null)
            .OrderBy(candidate => !IsBalanced(Shown(candidate.Holes!, patterns[candidate.Index]).Except(wanted)))
            .ThenBy(candidate => patterns[candidate.Index].Sum())
            .ThenBy(candidate => IsMoved(candidate.Holes!));
        if (candidates.FirstOrDefault() is not (var index, { } holes))
        {
            return null;
        }

        info.holeRuleIndex = index;
        info.holeList = IsMoved(holes) ? [.. holes.Select(hole => new Vector3Serialization(hole))] : [];
        return info;

        bool IsMoved(Vector2[] markers) => markers.Zip(shape.Holes, Vector2.Distance).Max() > 0.02f;
    }

    /// <summary>The markers, after each wanted hole has taken the nearest one that the pattern shows.</summary>
    private static Vector2[]? Place(PlateShape shape, int[] pattern, List<Vector2> wanted)
    {
        var markers = shape.Holes.ToArray();
        var spare = Enumerable.Range(0, pattern.Length).Where(i => pattern[i] == 1).ToList();
        if (spare.Count < wanted.Count)
        {
            return null;
        }

        foreach (var hole in wanted.OrderBy(hole => spare.Min(i => Vector2.Distance(markers[i], hole))).ToList())
        {
            var nearest = spare.MinBy(i => Vector2.Distance(markers[i], hole));
            markers[nearest] = hole;
            spare.Remove(nearest);
        }

        var isCrowded = spare.Any(i => wanted.Any(hole => Vector2.Distance(markers[i], hole) < Grid.HoleSpacing));
        return isCrowded ? null : markers;
    }

    private static IEnumerable<Vector2> Shown(Vector2[] markers, int[] pattern) =>
        markers.Where((_, i) => pattern[i] == 1);

    private static bool IsBalanced(IEnumerable<Vector2> holes) =>
        holes.Aggregate(Vector2.Zero, Vector2.Add).Length() < 1;
}
