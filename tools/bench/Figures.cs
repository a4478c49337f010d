namespace Pelmora.Tools.Bench;

/// <summary>The targets, and how each figure follows from the samples. Times are in milliseconds.</summary>
internal static class Figures
{
    private const int BoardsOfGrowth = 200;

    /// <summary>Memory is read as the median over this many boards, since it saws with every collection.</summary>
    private const int BoardsInAReading = 20;

    public static Figure BoardFrame(IReadOnlyList<FrameSample> play)
    {
        var moving = play.Where(frame => frame.IsMoving).ToList();
        double game = moving.Median(frame => frame.Game);
        double bare = moving.Median(frame => frame.Bare);
        double sprites = moving.Median(frame => frame.Sprites);
        return new("heaviest board's frame", game / bare, 1.5, "x",
            $"{game:0.00} ms, bare {bare:0.00} ms; {sprites} sprites, medians of {moving.Count} frames");
    }

    public static Figure SlowFrames(IReadOnlyList<FrameSample> frames)
    {
        double slow = frames.Percentile(99, frame => frame.Game);
        double bare = frames.Median(frame => frame.Bare);

        // The bare loop's own slow frames tell how much of the figure is the machine's doing.
        return new("99th percentile frame", slow / bare, 5, "x",
            $"{slow:0.0} ms of {frames.Count} frames (worst {frames.Max(frame => frame.Game):0}), "
            + $"bare {bare:0.00} ms (its own 99th {frames.Percentile(99, frame => frame.Bare):0.0})");
    }

    public static Figure Step(IReadOnlyList<StepSample> steps)
    {
        double whole = steps.Median(step => step.Whole);
        double solver = steps.Median(step => step.Solver);
        return new("step of logic and physics", whole / solver, 3, "x",
            $"{whole * 1000:0.0} us, solver alone {solver * 1000:0.0} us; medians of {steps.Count} steps");
    }

    public static Figure Allocation(IReadOnlyList<FrameSample> play)
    {
        var steady = play.Where(frame => frame.IsSteady).ToList();
        return new("allocation in a steady frame", steady.Average(frame => frame.Bytes) / 1024, 1, " KB",
            $"mean of {steady.Count} frames, median {steady.Median(frame => frame.Bytes)} bytes; "
            + $"with the player's moves {play.Average(frame => frame.Bytes) / 1024:0.00} KB");
    }

    public static Figure Start(StartUp startUp) =>
        new("start to the first frame", startUp.Game / startUp.Bare, 2, "x",
            $"{startUp.Game:0} ms (on a new data folder {startUp.FirstGame:0}), bare {startUp.Bare:0} ms");

    public static Figure Loading(IReadOnlyList<StageSample> stages)
    {
        var slowest = stages.MaxBy(stage => stage.Load)!;
        return new("slowest stage to load and show", slowest.Load, 100, " ms",
            $"board {slowest.Label}; median of {stages.Count}: {stages.Median(stage => stage.Load):0.0} ms");
    }

    /// <param name="beforeGame">
    /// This process with its window open, before the game starts: the bare window and the little that the bench loads to
    /// drive the game. It is shown, not taken off, since the game would share most of that code.
    /// </param>
    public static Figure[] Memory(IReadOnlyList<StageSample> stages, double bare, double beforeGame)
    {
        double most = stages.Max(stage => stage.Megabytes);
        double before = Reading(0) - bare;
        double after = Reading(BoardsOfGrowth) - bare;
        return
        [
            new("memory above a bare window", most - bare, 150, " MB",
                $"at most {most:0} MB, bare {bare:0} MB; this process before the game {beforeGame:0} MB"),
            new($"its growth over {BoardsOfGrowth} boards", 100 * (after / before - 1), 5, "%",
                $"from {before:0.0} to {after:0.0} MB"),
        ];

        double Reading(int first) => stages.Skip(first).Take(BoardsInAReading).Median(stage => stage.Megabytes);
    }

    public static double Median<T>(this IEnumerable<T> samples, Func<T, double> value) => samples.Percentile(50, value);

    private static double Percentile<T>(this IEnumerable<T> samples, int percent, Func<T, double> value)
    {
        double[] sorted = [.. samples.Select(value).Order()];
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }
}
