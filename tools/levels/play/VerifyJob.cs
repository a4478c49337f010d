/*
 * Checks that each shipped board equals the one cooked from its recipe, then replays its stored
 * moves once per seed. Do returns one text per failure, and an empty array stands for a pass; Run
 * prints the texts and turns the count of passes into the exit code.
 */
using Pelmora.Game.LevelPlay;

namespace Pelmora.Tools.Levels;

/// <summary>"levels verify": holds the shipped boards against their source, and replays their solutions.</summary>
internal static class VerifyJob
{
    public static int Run(int[] stages, JobOptions options)
    {
        var won = 0;

        // The long boards go first, so that no core is left with one at the end.
        foreach (var (stage, failures) in Crew.Run(Job.Verify, stages.OrderByDescending(stage => stage % 2), options))
        {
            won += failures.Length == 0 ? 1 : 0;
            Array.ForEach(failures, failure => Console.WriteLine($"Board {LevelSource.Label(stage)}: {failure}"));
        }

        Console.WriteLine($"{won}/{stages.Length} boards won");
        // A run over no boards at all counts as failed.
        return won == stages.Length && won > 0 ? 0 : 1;
    }

    /// <returns>The failures.</returns>
    public static string[] Do(Player player, int stage, JobOptions options)
    {
        var source = LevelSource.Cook(LevelSource.Recipes[stage], stage);
        // This comes before the replays, so that a win is only credited to a board that matches
        // its source. A missing shipped board ends here too.
        if (LevelResources.GetLevelData(stage) is not { } shipped
            || FieldJson.ToJson(shipped) != FieldJson.ToJson(source))
        {
            return ["the shipped board is not what its source gives; run \"levels build\""];
        }

        if (!Solutions.Stored.TryGetValue(LevelSource.Label(stage), out var moves))
        {
            return ["it has no solution"];
        }

        var failures = new List<string>();
        // Only errors logged from here on are held against this board, and just the first of them
        // is reported.
        var earlierErrors = player.Errors.Count;
        foreach (var seed in options.Seeds)
        {
            player.Start(stage, new Random(seed));
            if (player.Replay(moves) is { } failure)
            {
                failures.Add($"with seed {seed}, {failure}");
            }
        }

        return [.. failures, .. player.Errors.Skip(earlierErrors).Take(1)];
    }
}
