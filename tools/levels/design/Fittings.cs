using Pelmora.Game.LevelPlay;

namespace Pelmora.Tools.Levels;

/// <summary>What makes a coloured design a puzzle: its empty holes, locks with their keys, and bomb plates.</summary>
internal static class Fittings
{
    private const float SpareHoleStep = 1.1f;

    /// <summary>Every half step of the grid, in board units.</summary>
    private static readonly Vector2[] Spots =
    [
        .. from y in Grid.Spread(17, 0.5f) from x in Grid.Spread(13, 0.5f) select Grid.P(x, y) * BoardMetrics.Pitch,
    ];

    /// <summary>The row of empty holes above the plates, with the reward hole at its right end.</summary>
    public static void AddSpareHoles(this Draft draft, int free, bool reward)
    {
        foreach (var (index, x) in Grid.Spread(free + (reward ? 1 : 0), SpareHoleStep).Index())
        {
            (index < free ? draft.Holes : draft.RewardHoles).Add(Grid.P(x, Grid.SpareRow) * BoardMetrics.Pitch);
        }
    }

    /// <summary>
    /// Holes among the plates, in mirrored pairs: wholly covered ones, which come free in play, or open ones.
    /// </summary>
    public static void AddInnerHoles(this Draft draft, int count)
    {
        var plates = draft.Plates;
        var spots = draft.Dice.Shuffled(Spots.Where(spot => spot.X >= 0)).OrderBy(spot => Clearance(plates, spot) > 0);
        foreach (var spot in spots)
        {
            Vector2[] pair = spot.X == 0 ? [spot] : [spot, spot with { X = -spot.X }];
            if (pair.Length <= count && pair.All(hole => IsClearOfHoles(draft, hole) && IsPlain(hole)))
            {
                draft.Holes.AddRange(pair);
                count -= pair.Length;
            }
        }

        bool IsPlain(Vector2 hole) =>
            MathF.Abs(Clearance(plates, hole)) > BoardMetrics.ScrewRadius + 2
            && plates.All(plate => PlateCatalogue.DrilledHoles(Drill.Fit(plate, draft.Screws)!)
                .All(drilled => Vector2.Distance(plate.ToBoard(drilled), hole) > 2 * BoardMetrics.BoardHoleRadius));
    }

    /// <summary>Locks a screw, and lays its key in the open, where plates that do not hang on it will fall.</summary>
    public static void AddLock(this Draft draft)
    {
        var plates = draft.Plates;
        var choices =
            from key in draft.Dice.Shuffled(Spots)
            where Clearance(plates, key) > BoardMetrics.KeyRadius + 12 && IsClearOfHoles(draft, key)
            let above = plates.Where(plate => LiesAbove(plate, key)).ToList()
            where above.Count > 1
            from screw in draft.Dice.Shuffled(draft.Screws)
            where Vector2.Distance(screw, key) > 2 * BoardMetrics.Pitch
                && above.All(plate => plate.DistanceTo(screw) > 0)
                && draft.Locks.All(entry => entry.Screw != screw)
            select (screw, key);
        draft.Locks.AddRange(choices.Take(1));
    }

    /// <summary>Hangs a bomb plate in the open, above a plate of its own layer.</summary>
    public static void AddBomb(this Draft draft)
    {
        var plates = draft.Plates;
        var choices =
            from screw in draft.Dice.Shuffled(draft.Screws.Concat(Spots)).OrderBy(spot => MathF.Abs(spot.X) > 1)
            let bomb = Plate.Cap(MetalType.SPECIAL_1, screw / BoardMetrics.Pitch)
            let charge = bomb.ToBoard(bomb.Shape.Charge!.Value)
            where Clearance(plates, charge) > 0 && draft.HasRoomFor([bomb])
                && draft.Screws.All(other => Vector2.Distance(other, charge) > BoardMetrics.ChargeRadius + 44)
            let covered = plates.Where(plate => Footprint.Touch(plate, bomb)).Select(plate => plate.Layer).ToList()
            from target in plates
            let ownLayer = plates.Where(plate => plate.Layer == target.Layer)
            where covered.All(layer => layer < target.Layer)
                && Enumerable.Range(3, 8).Any(step => target.DistanceTo(charge - new Vector2(0, 40 * step)) < 0)
                && Clearance(ownLayer, charge) > BoardMetrics.ChargeRadius + 10
            select bomb with { Layer = target.Layer };
        _ = choices.Any(bomb => draft.AddAsIs(bomb));
    }

    private static float Clearance(IEnumerable<Plate> plates, Vector2 point) =>
        plates.Min(plate => plate.DistanceTo(point));

    private static bool LiesAbove(Plate plate, Vector2 point) =>
        Enumerable.Range(1, 10).Any(step => plate.DistanceTo(point + new Vector2(0, 40 * step)) < 0);

    private static bool IsClearOfHoles(Draft draft, Vector2 point) =>
        draft.Screws.Concat(draft.Holes).Concat(draft.Locks.Select(entry => entry.Key))
            .All(other => Vector2.Distance(other, point) >= Grid.HoleSpacing);
}
