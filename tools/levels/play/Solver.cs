using Pelmora.Game.LevelPlay;

namespace Pelmora.Tools.Levels;

/// <summary>
/// Looks for a way to win a board by playing it again and again. Each try follows the best one so far for a while
/// and then goes on by <see cref="Hunch"/>, with a little whim.
/// </summary>
internal sealed class Solver(Player player, Level board)
{
    private const int MostTosses = 3;
    private const int TargetsConsidered = 3;
    private const int MostIdleSteps = 12;
    private const int MostPauses = 2;
    private const int TriesBeforeStartingOver = 7;

    /// <summary>What is held against the last moves of a lost try, from the very last backwards.</summary>
    private static readonly float[] Blame = [4, 2, 1, 0.5f];

    private readonly Random _dice = new(0);
    private readonly Dictionary<(string Position, Move Move), float> _grudges = [];

    /// <summary>How many tries the last search took: a measure of how hard the board is.</summary>
    public int Tries { get; private set; }

    /// <summary>Whether the moves win however the game's coins fall.</summary>
    public bool Proves(IReadOnlyList<Move> moves) => WinsAfter([], moves);

    public List<Move>? Search(int mostTries)
    {
        Attempt? best = null;
        for (Tries = 1; Tries <= mostTries; Tries++)
        {
            best = Tries % TriesBeforeStartingOver == 0 ? null : best;
            var attempt = Try(best is null ? [] : OpeningOf(best), allowsTosses: Tries % 3 == 1);
            if (player.HasWon && Proves(attempt.Moves))
            {
                return attempt.Moves;
            }

            best = best is null || attempt.Progress >= best.Progress - 1 ? attempt : best;
        }

        return null;
    }

    /// <summary>The sound moves of an attempt, less a few or as much as half of them.</summary>
    private List<Move> OpeningOf(Attempt attempt)
    {
        var dropped = 1 + _dice.Next(1 + Math.Max(4, attempt.SoundMoves / 2));
        return attempt.Moves[..Math.Max(0, attempt.SoundMoves - dropped)];
    }

    private bool WinsAfter(int[] script, IReadOnlyList<Move> moves)
    {
        var coins = new Coins(script);
        player.Start(board, coins);
        return player.Replay(moves) is null && coins.Tosses <= MostTosses
            && Enumerable.Range(script.Length, Math.Max(0, coins.Tosses - script.Length))
                .All(toss => WinsAfter([.. script, .. new int[toss - script.Length], 1], moves));
    }

    private Attempt Try(List<Move> moves, bool allowsTosses)
    {
        var coins = new Coins();
        var opening = moves.Count;
        var taste = new Taste(Whim: _dice.Range(0.3f, Tries == 1 ? 0.5f : 2.5f), TopFirst: _dice.Range(-0.6f, 1.2f));
        var (soundMoves, progress, least, lastGain) = (0, float.MinValue, int.MaxValue, 0);
        var trail = new List<(string Position, Move Move)>();
        player.Start(board, coins);
        for (var step = 0; !player.IsOver && step - lastGain < MostIdleSteps; step++)
        {
            if (step >= opening)
            {
                moves.Add(Choose(moves, taste));
            }

            if (moves[step] != Move.Pause)
            {
                trail.Add((Position(), moves[step]));
            }

            var isStuck = moves.Take(step + 1).Reverse().TakeWhile(move => move == Move.Pause).Count() > MostPauses;
            if (isStuck || (!player.Make(moves[step]) && !player.HasWon) || (coins.Tosses > 0 && !allowsTosses))
            {
                break;
            }

            var left = player.Scene.metalList.Sum(plate => 2 + plate.GetScrewCount());
            if (left < least)
            {
                (least, lastGain) = (left, step);
                if (coins.Tosses == 0)
                {
                    // Time counts too, or a try that has dawdled would be built on until the clock runs out.
                    (soundMoves, progress) = (step + 1, -left / 4f - (float)player.Seconds / 25);
                }
            }
        }

        foreach (var (choice, blame) in Enumerable.Reverse(trail).Zip(Blame))
        {
            _grudges[choice] = _grudges.GetValueOrDefault(choice) + blame;
        }

        return new Attempt(moves, soundMoves, progress);
    }

    private string Position() => string.Join(' ', player.MovableScrews().Append(player.Scene.metalList.Count));

    private Move Choose(List<Move> made, Taste taste)
    {
        var hunch = new Hunch(player);
        var targets = player.UsableHoles().OrderBy(hunch.Nuisance).Take(TargetsConsidered).ToList();
        var position = Position();
        var recent = made.TakeLast(8).ToList();
        var rated =
            from screw in player.MovableScrews().Where(hunch.Matters)
            from hole in targets
            let move = new Move(screw, hole)
            let dithering = recent.Count(earlier => earlier.To == screw) + 2 * recent.Count(earlier => earlier == move)
            let leaning = _dice.Range(0, taste.Whim) + taste.TopFirst * player.PlaceOf(screw).Y / BoardMetrics.Top
            let grudge = _grudges.GetValueOrDefault((position, move))
            select (Move: move, Worth: hunch.Worth(move) + leaning - dithering - grudge);
        var choice = rated.DefaultIfEmpty((Move: Move.Pause, Worth: 0)).MaxBy(candidate => candidate.Worth);

        // While plates are still moving, a better move than a poor one may turn up.
        var shouldWait = choice.Worth < 0 && !Physics.IsAtRest && made is [.., var last] && last != Move.Pause;
        return shouldWait ? Move.Pause : choice.Move;
    }

    /// <param name="SoundMoves">The moves up to the last gain that owed nothing to chance.</param>
    private sealed record Attempt(List<Move> Moves, int SoundMoves, float Progress);

    private sealed record Taste(float Whim, float TopFirst);
}
