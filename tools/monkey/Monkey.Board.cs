using Pelmora.Game.LevelPlay;
using Pelmora.Game.Shell;
using Pelmora.Tools.Levels;

namespace Pelmora.Tools.Monkeys;

// On the board: winning it by its stored solution, fumbling, using props, and letting the time run out.
internal sealed partial class Monkey
{
    private const int MostFramesForAHole = 150;
    private const int FramesAfterAMove = 60;

    /// <summary>In seconds: long enough for a board without a free hole to be lost.</summary>
    private const float LongestStare = 14;

    private const int MostBungledMoves = 25;
    private const int MostPlatesOverAHole = 16;
    private const float HoleRadius = BoardMetrics.ScrewRadius / Screen.UnitsPerWorldUnit;

    private Task PlayBoard(GameSceneActivity board)
    {
        if (LevelTempData.ScrewStepCount == 0 && Happens(0.6))
            return Happens(0.55) ? Solve(board) : Bungle(board);

        return dice.Next(200) switch
        {
            < 140 => Fumble(board),
            < 150 => PressButton(),
            < 153 => PressTwoButtons(),
            < 183 => TapPiece(board),
            < 193 => TapCarelessly(Anywhere()),
            < 198 => Bungle(board),
            _ => Dawdle(),
        };
    }

    private async Task Solve(GameSceneActivity board)
    {
        int stage = GameManager.Role.CurrentLevel;
        foreach (var move in Solutions.For(LevelResources.GetLevelData(stage)!))
        {
            if (Happens(0.02))
                await PressButton();
            if (Sight.Board is null || GameManager.Role.CurrentLevel != stage)
                return;

            // A pause names no holes.
            var (from, to) = (board.holeList.ElementAtOrDefault(move.From), board.holeList.ElementAtOrDefault(move.To));
            if (from is not null && to is not null)
                await MoveScrew(board, from, to);
            await Wait.Frames(FramesAfterAMove);
        }

        // The last plates fall while the monkey hammers away, which is when a tap and the victory can collide.
        for (int taps = dice.Next(12); taps > 0; taps--)
        {
            await Pause(5, 40);
            await (Happens(0.15) ? PressButton() : Tap(Anywhere()));
        }
    }

    private Task Fumble(GameSceneActivity board)
    {
        var screws = board.holeList.FindAll(hole => board.ScrewIn(hole) is not null);
        var free = board.holeList.FindAll(board.IsUsable);
        return screws.Count == 0 || free.Count == 0
            ? Wait.RealSeconds(dice.Range(1, LongestStare))
            : MoveScrew(board, dice.Pick(screws), dice.Pick(free));
    }

    /// <summary>
    /// Shifts plates over the holes while freeing none, until no hole is left, and watches the countdown.
    /// </summary>
    private async Task Bungle(GameSceneActivity board)
    {
        for (int moves = 0; moves < MostBungledMoves && Sight.Board is not null; moves++)
        {
            var free = board.holeList.Where(board.IsUsable).MinBy(hole => PlatesAt(hole).Count + dice.NextDouble());
            var from = board.holeList.Where(hole => board.ScrewIn(hole) is not null).MaxBy(Mischief);
            if (free is null || from is null)
                break;

            await MoveScrew(board, from, free);
            await Pause(FramesAfterAMove / 2, FramesAfterAMove);
        }

        if (!board.holeList.Exists(board.IsUsable))
            await Wait.RealSeconds(dice.Range(LongestStare * 0.7f, LongestStare));

        // A plate on two screws starts to swing without one of them; a plate on one falls and clears the way.
        double Mischief(HoleComponent hole) =>
            dice.Range(0, 2) + PlatesAt(hole).Sum(plate => plate.GetScrewCount() switch { 1 => -1.5, 2 => 1, _ => 0.5 });
    }

    private static List<MetalShapeComponent> PlatesAt(HoleComponent hole)
    {
        var hits = new Collider[MostPlatesOverAHole];
        int count = Physics.OverlapCircle(hole.Node.Position, HoleRadius, BoardLayers.MetalMask, hits);
        return [.. hits[..count].Select(hit => hit.Node.FindInParents<MetalShapeComponent>()!).Distinct()];
    }

    private async Task MoveScrew(GameSceneActivity board, HoleComponent from, HoleComponent to)
    {
        if (board.ScrewIn(from) is { isUp: false })
            await Tap(from.Node.Position);
        await Pause(4, 24);
        for (int frame = 0; frame < MostFramesForAHole && IsStillThere() && !board.IsUsable(to); frame++)
            await Wait.NextFrame();
        if (IsStillThere())
            await Tap(to.Node.Position);

        bool IsStillThere() => Sight.Board is not null && board.holeList.Contains(to);
    }

    /// <summary>A screw, a hole or a plate: what an armed prop waits for, and how a reward hole is opened.</summary>
    private Task TapPiece(GameSceneActivity board)
    {
        List<Component> pieces = [.. board.holeList, .. board.metalList];
        return pieces.Count == 0 ? Task.CompletedTask : TapCarelessly(dice.Pick(pieces).Node.Position);
    }

    /// <summary>Lifts and lowers screws until something interrupts, which is mostly the end of the time.</summary>
    private async Task Dawdle()
    {
        while (Sight.Board is { screwList.Count: > 0 } board && SecondsSinceLift < SecondsOfFooling)
        {
            await Tap(dice.Pick(board.screwList).Node.Position);
            await Pause(FramesASecond, 4 * FramesASecond);
        }
    }
}
