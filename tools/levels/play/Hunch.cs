using Pelmora.Game.LevelPlay;

namespace Pelmora.Tools.Levels;

/// <summary>
/// Rates moves by eye, as a player does: which plates would swing or drop, and which holes that would clear or cover.
/// It only orders the solver's tries; what really happens is for the game to say.
/// </summary>
internal sealed class Hunch
{
    private const float SwingStep = 5;
    private const float DropStep = 24;
    private const float Touching = BoardMetrics.ScrewColliderRadius + 3;
    private const float Blocking = BoardMetrics.ScrewColliderRadius - 4;
    private const float Gone = -760;

    /// <summary>What it is worth to be left with no clear hole, with one, with two and so on.</summary>
    private static readonly float[] WorthOfClearHoles = [-7, 0, 1.6f, 2.3f, 2.6f];

    private readonly Player _player;
    private readonly List<Plate> _plates;
    private readonly List<Vector2> _screws;
    private readonly List<Vector2> _emptyHoles;
    private readonly List<Vector2> _keys;

    public Hunch(Player player)
    {
        var scene = player.Scene;
        _player = player;
        _screws = [.. scene.screwList.Select(screw => screw.Node.LocalPosition)];
        _keys = [.. scene.matchLockList.Keys.Select(key => key.Node.LocalPosition)];
        _emptyHoles = [.. player.Holes().Where(hole => !scene.holeList[hole].hasAd && player.ScrewIn(hole) is null)
            .Select(player.PlaceOf)];
        _plates = [.. scene.metalList.Select(plate =>
            Plate.From(plate.GetInfo()) with { Centre = plate.Node.LocalPosition, Angle = plate.Node.Rotation })];
    }

    /// <summary>Whether the screw holds or props up any plate; moving another one changes nothing.</summary>
    public bool Matters(int screw) => _plates.Exists(plate => plate.DistanceTo(_player.PlaceOf(screw)) < Touching);

    /// <summary>
    /// How much a screw in this hole would be in the way: holding plates again, or catching those above it.
    /// </summary>
    public float Nuisance(int hole)
    {
        var place = _player.PlaceOf(hole);
        var held = _plates.Count(plate => plate.DistanceTo(place) < 0);
        var above = _plates.Count(plate => plate.Centre.Y > place.Y - 60 && MathF.Abs(plate.Centre.X - place.X) < 220);
        return 2.2f * held + 0.5f * MathF.Sqrt(above) - place.Y / 2500;
    }

    public float Worth(Move move)
    {
        var (from, to) = (_player.PlaceOf(move.From), _player.PlaceOf(move.To));
        List<Vector2> screws = [to, .. _screws.Where(screw => !Grid.Same(screw, from))];
        var after = _plates.ConvertAll(plate => plate.DistanceTo(from) < Touching ? Settle(plate, screws) : plate);
        var progress = _plates.Zip(after).Where(pair => pair.First.DistanceTo(from) < Touching)
            .Sum(pair => Progress(pair.First, pair.Second, from, screws));
        var clear = _emptyHoles.Append(from)
            .Count(hole => hole != to && after.TrueForAll(plate => plate.DistanceTo(hole) > Touching));
        return progress + WorthOfClearHoles[Math.Min(clear, WorthOfClearHoles.Length - 1)] - Nuisance(move.To);
    }

    private static List<Vector2> Pins(Plate plate, List<Vector2> screws) =>
        screws.FindAll(screw => plate.DistanceTo(screw) < 0);

    /// <summary>Where a plate would come to rest if only screws could stop it.</summary>
    private static Plate Settle(Plate plate, List<Vector2> screws)
    {
        var pins = Pins(plate, screws);
        if (pins.Count > 1)
        {
            return plate;
        }

        var obstacles = screws.Except(pins).ToList();
        var poses = pins is [var pivot] ? Swing(plate, pivot) : Drop(plate);
        return poses.TakeWhile(pose => obstacles.TrueForAll(screw => pose.DistanceTo(screw) > Blocking))
            .LastOrDefault(plate);
    }

    private static IEnumerable<Plate> Swing(Plate plate, Vector2 pivot)
    {
        var arm = plate.Centre - pivot;
        var toBottom = arm.Length() < BoardMetrics.ScrewRadius ? 0 : MathF.IEEERemainder(-90 - Grid.AngleOf(arm), 360);
        for (var turned = SwingStep; turned <= MathF.Abs(toBottom); turned += SwingStep)
        {
            var turn = MathF.CopySign(turned, toBottom);
            yield return plate with { Centre = pivot + Grid.Turn(arm, turn), Angle = plate.Angle + turn };
        }
    }

    private static IEnumerable<Plate> Drop(Plate plate)
    {
        for (var y = plate.Centre.Y - DropStep; y > Gone - DropStep; y -= DropStep)
        {
            yield return plate with { Centre = plate.Centre with { Y = y } };
        }
    }

    private float Progress(Plate before, Plate after, Vector2 screw, List<Vector2> screws)
    {
        var pins = Pins(before, screws).Count;
        var unscrewed = before.DistanceTo(screw) >= 0 ? 0 : pins switch { 0 => 1.6f, 1 => 0.7f, _ => 0.3f };
        var unpropped = pins == 0 ? 0.6f : 0;
        var fall = Math.Min(before.Centre.Y - after.Centre.Y, 400) / 400;
        var fetchesKey = _keys.Exists(key => after.Centre.Y < key.Y + 150 && MathF.Abs(after.Centre.X - key.X) < 110);
        var isLeftToChance = pins == 0 && after.Centre.Y > Gone
            && screws.Exists(
                other => MathF.Abs(other.X - after.Centre.X) < 0.1f && after.DistanceTo(other) < Touching + DropStep);
        return unscrewed + unpropped + fall
            + (after.Centre.Y <= Gone ? 1 : 0) + (fetchesKey && fall > 0.1f ? 1 : 0) - (isLeftToChance ? 3 : 0);
    }
}
