/*
 * Inspects a finished level record by geometry alone and returns a sentence for each fault, or
 * nothing for a board that passes. Faults compares screws, holes, plates and keys across the
 * board, then hands each plate record to PlateFaults for the checks that concern one plate and the
 * screws in it. Distances to a plate are negative inside it, so an upper limit on distance also
 * catches points within the plate. The level's three lists must not be null.
 */
using Pelmora.Game.LevelPlay;

namespace Pelmora.Tools.Levels;

/// <summary>What can be told to be wrong with a board without playing it.</summary>
internal static class BoardChecks
{
    public static IEnumerable<string> Faults(Level level)
    {
        // The screw check below compares positions exactly, so a screw needs a hole with identical
        // coordinates, not just a near one.
        var holes = level.holeList!.Select(hole => hole.Pos.ToVector2()).ToList();
        var screws = level.screwList!.Select(screw => screw.Pos.ToVector2()).ToList();
        var plates = level.metalLists!.Select(Plate.From).ToList();
        var keys = level.screwList!.Where(screw => screw.lockType != LockState.None)
            .Select(screw => screw.keyPos.ToVector2());

        return
        [
            .. from screw in screws
               where !holes.Contains(screw)
               select $"the screw at {screw} is in no hole",
            .. from pair in Pairs(holes)
               where Vector2.Distance(pair.First, pair.Second) < Grid.HoleSpacing - 1
               select $"the holes at {pair.First} and {pair.Second} are too close",
            .. from pair in Pairs(plates)
               where pair.First.Layer == pair.Second.Layer && Overlap(pair.First, pair.Second)
               select $"{pair.First.Type} and {pair.Second.Type} overlap on layer {pair.First.Layer}",
            .. from key in keys
               where plates.Any(plate => plate.DistanceTo(key) <= BoardMetrics.KeyRadius)
               select $"the key at {key} touches a plate",
            .. level.metalLists!.SelectMany(info => PlateFaults(info, screws)),
        ];
    }

    private static IEnumerable<string> PlateFaults(MetalInfo info, List<Vector2> screws)
    {
        var plate = Plate.From(info);
        var name = $"{plate.Type} at {plate.Centre}";
        var drilled = PlateCatalogue.DrilledHoles(info).Select(plate.ToBoard).ToList();
        // A screw counts as touching even when its centre is just outside the edge, as long as its
        // collider reaches the plate.
        var touched = screws.FindAll(screw => plate.DistanceTo(screw) < BoardMetrics.ScrewColliderRadius);
        if (plate.Layer is < 1 or > BoardMetrics.LayerCount)
        {
            yield return $"{name} is on no layer";
        }

        // One unit of slack lets a plate lie flush with the border despite rounding.
        if (plate.Edge.Any(point =>
                MathF.Abs(point.X) > BoardMetrics.Right + 1 || point.Y is < BoardMetrics.Bottom - 1 or > BoardMetrics.Top + 1))
        {
            yield return $"{name} leaves the board";
        }

        if (!touched.All(screw => drilled.Any(hole => Grid.Same(hole, screw))))
        {
            yield return $"{name} has no hole for a screw that stands in it";
        }

        // Two or more touching screws pin a plate, so only a lone screw needs the balance test.
        if (touched.Count == 0 || (touched.Count == 1 && !RestsOn(plate, touched[0])))
        {
            yield return $"{name} would move before the first tap";
        }
    }

    /// <summary>
    /// Discs do not turn on a single screw; any other plate must hang straight below it, off its centre.
    /// </summary>
    private static bool RestsOn(Plate plate, Vector2 screw)
    {
        const float centreReach = 30;
        // Taking absolute values folds the four quadrants together, so the centre is a square
        // reaching 30 units each way.
        var local = Vector2.Abs(plate.ToLocal(screw));
        var isCentre = local is { X: < centreReach, Y: < centreReach };
        if (plate.Type is MetalType.CIRCLE_160 or MetalType.CIRCLE_270
            || (plate.Type == MetalType.CIRCLE_400 && isCentre))
        {
            return true;
        }

        // Only the first contour is weighed. The plate hangs still when that centroid is within
        // one unit sideways of the screw and below it, with Y pointing up.
        var weight = plate.ToBoard(Polygons.Centroid(plate.Shape.Outline[0]));
        return !isCentre && MathF.Abs(weight.X - screw.X) < 1 && weight.Y < screw.Y;
    }

    /// <summary>
    /// The coarse raster test comes first and spares most pairs the exact distances. Points of
    /// either edge less than 2 units from the other plate, or inside it, count as overlap.
    /// </summary>
    private static bool Overlap(Plate first, Plate second) =>
        Footprint.Touch(first, second)
        && (Rim(first).Any(point => second.DistanceTo(point) < 2)
            || second.Edge.Any(point => first.DistanceTo(point) < 2));

    /// <summary>Points all along the edge, the long straight runs included.</summary>
    private static IEnumerable<Vector2> Rim(Plate plate) =>
        from contour in plate.Shape.Outline
        from side in contour.Zip([.. contour[1..], contour[0]])
        let steps = 1 + (int)(Vector2.Distance(side.First, side.Second) / 20)
        from step in Enumerable.Range(0, steps)
        select plate.ToBoard(Vector2.Lerp(side.First, side.Second, step / (float)steps));

    /// <summary>
    /// Yields each unordered pair once: three items give 0-1, 0-2 and 1-2.
    /// </summary>
    private static IEnumerable<(T First, T Second)> Pairs<T>(List<T> items) =>
        items.SelectMany((item, i) => items.Skip(i + 1).Select(other => (item, other)));
}
