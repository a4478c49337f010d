using System.Globalization;
using Pelmora.Game.LevelPlay;

namespace Pelmora.Tools.Levels;

/// <summary>"levels report": how big each board is, how long its solution, and how often it is won by luck.</summary>
internal static class ReportJob
{
    /// <summary>Just short of the level timer, whose dialog would have to be answered.</summary>
    private const double PlaySeconds = 179;

    private const int LastGentleLevel = 3;
    private const int FirstHardLevel = 15;

    public static int Run(int[] stages, JobOptions options)
    {
        var rates = new Dictionary<int, int>();
        Console.WriteLine(Row("board", "design", "plates", "layers", "screws", "moves", "random wins"));
        foreach (var (stage, words) in Crew.Run(Job.Measure, stages, options).OrderBy(result => result.Stage))
        {
            rates[stage] = int.Parse(words[^1], CultureInfo.InvariantCulture);
            Console.WriteLine(Row([LevelSource.Label(stage), LevelSource.Recipes[stage].Design, .. words]) + "%");
        }

        int[] gentle = [.. rates.Where(rate => rate.Key < 2 * LastGentleLevel).Select(rate => rate.Value)];
        int[] hard = [.. rates.Where(rate => rate.Key % 2 == 1 && rate.Key / 2 + 1 >= FirstHardLevel)
            .Select(rate => rate.Value).Order()];
        if (gentle.Length > 0)
        {
            Console.WriteLine($"Lowest rate through level {LastGentleLevel}: {gentle.Min()}%");
        }

        if (hard.Length > 0)
        {
            Console.WriteLine($"Median rate of second boards from level {FirstHardLevel} on: {hard[hard.Length / 2]}%");
        }

        return 0;
    }

    /// <returns>Plates, layers, screws, moves and the percentage of wins.</returns>
    public static string[] Do(Player player, int stage, JobOptions options)
    {
        var wins = Enumerable.Range(0, options.Tries).Count(seed => WinsByLuck(player, stage, seed));
        var board = LevelResources.GetLevelData(stage)!;
        var moves = Solutions.Stored.GetValueOrDefault(LevelSource.Label(stage), []).Count(move => move != Move.Pause);
        var layers = board.metalLists!.DistinctBy(plate => plate.layer).Count();
        int[] figures = [board.metalLists!.Length, layers, board.screwList!.Length, moves, 100 * wins / options.Tries];
        return [.. figures.Select(figure => figure.ToString(CultureInfo.InvariantCulture))];
    }

    /// <summary>Any screw that can be lifted, into any hole that takes it, until the board is won or lost.</summary>
    private static bool WinsByLuck(Player player, int stage, int seed)
    {
        var dice = new Random(1000 * stage + seed);
        player.Start(stage, new Random(seed), PlaySeconds);
        while (!player.IsOver)
        {
            var (screws, holes) = (player.MovableScrews().ToList(), player.UsableHoles().ToList());
            player.Make(screws.Count * holes.Count == 0 ? Move.Pause : new Move(dice.Pick(screws), dice.Pick(holes)));
        }

        return player.HasWon;
    }

    private static string Row(params string[] cells) =>
        $"{cells[0],-7}{cells[1],-24}" + string.Concat(cells[2..^1].Select(cell => $"{cell,8}")) + $"{cells[^1],13}";
}
