/*
 * Runs several players side by side, each with its own data folder, in which the real game is
 * started, played by a monkey and killed, round after round. A round judges what its start loaded
 * against the states remembered from earlier rounds, so the harm done by a kill shows only in a
 * later round. The players share the number of kills still to do and the tally. A player stops at
 * its first failure, and any failure makes the exit code 1.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Pelmora.Headless;
using Pelmora.Tools.Monkeys;
using static Pelmora.Tools.CommandOptions;

namespace Pelmora.Tools.Ordeals;

/// <summary>
/// "kills": kills the real game over and over while a monkey plays it. Each next start must reach home, at most one
/// change behind, and with every sale of the store delivered exactly once.
/// </summary>
internal sealed class KillsCommand(string dataPath, Random dice, ConcurrentDictionary<string, int> tally)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);
    /// <summary>
    /// Also the longest that an ambush waits for its file.
    /// </summary>
    private static readonly TimeSpan LongestPlay = TimeSpan.FromSeconds(15);

    /// <summary>Long enough for the monkey to win a level now and then, even on a busy machine.</summary>
    private static readonly TimeSpan LongestWaitForVictory = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(5);

    /// <summary>Chance alone would hardly ever hit a save, so most kills lie in wait for one of these files.</summary>
    private static readonly string[] Ambushes = ["store.json", "store.json", "preferences.json", "game_data.*"];

    /// <summary>What the player had before and after the last change; empty before the first load.</summary>
    private string[] _lastChange = [];

    public static Command Create()
    {
        var count = Option("--count", 100, "How often to kill.");
        var cores = Option("--cores", 3, "How many games to run at once.");
        var command = new Command("kills", "Kills the real game at random moments. Needs a display.") { count, cores };
        command.SetAction(parsed => Run(parsed.GetValue(count), parsed.GetValue(cores)));
        return command;
    }

    private static int Run(int count, int cores)
    {
        var tally = new ConcurrentDictionary<string, int>();
        int started = 0, failures = 0;
        Parallel.For(0, cores, player =>
        {
            // The first player begins with an empty folder, the others at stages 20, 40 and so on.
            using var folder = new TemporaryFolder();
            if (player > 0)
                Prepare(folder.Path, stage: player * 20);

            var ordeal = new KillsCommand(folder.Path, new Random(), tally);
            string? failure = null;
            // The shared counter hands out the kills: of 100, whichever player draws 101 or more
            // stops.
            while (failure is null && Interlocked.Increment(ref started) is var number && number <= count)
            {
                failure = ordeal.Round(mayKillEarly: true);
                Console.WriteLine($"Kill {number}: {failure ?? ordeal._lastChange.LastOrDefault()}");
            }

            // The last kill has not been judged yet, so one more start does that, without play. A
            // player that has already failed skips it and reports its failure.
            if ((failure ?? ordeal.Round(mayKillEarly: false, plays: false)) is { } last)
            {
                Interlocked.Increment(ref failures);
                Console.WriteLine($"FAILED: {last}");
            }
        });

        foreach (var (name, times) in tally.OrderBy(entry => entry.Key))
            Console.WriteLine($"{times,5} {name}");
        return failures == 0 ? 0 : 1;
    }

    private static void Prepare(string path, int stage) => Isolated.Run(() => GameDriver.AtHome(new GameSetup
    {
        DataPath = path,
        StartTime = DateTimeOffset.UtcNow,
        Save = new PreparedSave(stage) { Coins = 5000, Bombs = 3, Screwdrivers = 3, ShowsDailyPopups = true },
    }).Dispose());

    /// <returns>What went wrong, if anything.</returns>
    private string? Round(bool mayKillEarly, bool plays = true)
    {
        // Read before the game starts, since the monkey may buy more while it plays.
        int sales = Belongings.SalesIn(dataPath);
        using var game = new Victim(dataPath, dice.Next());
        if (mayKillEarly && dice.Next(10) == 0)
        {
            Thread.Sleep(LongestStart * dice.NextDouble());
            Count("killed while starting");
        }
        else if (!SpinWait.SpinUntil(() => game.HasEnded || game.Said(Stowaway.AtHome).Length > 0, Patience))
        {
            return "the game did not reach home";
        }
        else if (plays)
        {
            Count($"killed {AwaitMoment(game)}");
        }

        // Must come before the kill, after which an end of the game's own could not be told apart.
        // The waits above also stop when the game ends, so a crash is reported here at once.
        if (game.HasEnded)
            return $"the game ended by itself: {game.LastWords}";
        game.Kill();
        return Judge(game, sales);
    }

    private string AwaitMoment(Victim game)
    {
        switch (dice.Next(4))
        {
            case 0:
                Thread.Sleep(LongestPlay * dice.NextDouble());
                return "at a random moment";
            case 1:
                return AwaitVictory(game) ? "as a level was won" : "at a random moment";
        }

        // Half of all draws get here. The file listed twice is picked in half of these.
        string file = dice.Pick(Ambushes);
        // Several events may arrive, and only the first may set the result; a plain SetResult
        // would throw at the second.
        var written = new TaskCompletionSource();
        using var watcher = new FileSystemWatcher(dataPath, file) { IncludeSubdirectories = true };
        watcher.Created += (_, _) => written.TrySetResult();
        watcher.Renamed += (_, _) => written.TrySetResult();
        watcher.EnableRaisingEvents = true;
        return written.Task.Wait(LongestPlay) ? $"as {file} was written" : "at a random moment";
    }

    /// <summary>Waits for the frame in which the level goes up, which is the moment before it is saved.</summary>
    private static bool AwaitVictory(Victim game)
    {
        // Compares the newest state with the one loaded at this start, so it needs at least two
        // reported states.
        bool hasWon = SpinWait.SpinUntil(
            () => game.HasEnded || game.Said(Stowaway.Has) is [var loaded, .., var now] && LevelOf(now) > LevelOf(loaded),
            LongestWaitForVictory);
        return hasWon && !game.HasEnded;

        // Splitting "Level = 12, ..." gives "Level", "=" and "12", so the number is the third word
        // from "Level" on.
        static int LevelOf(string belongings) =>
            int.Parse(belongings.Split(' ', ',').SkipWhile(word => word != "Level").ElementAt(2));
    }

    private string? Judge(Victim game, int salesAtStart)
    {
        if (game.Said(Stowaway.Error) is [var error, ..])
            return $"an error was logged: {error}";
        // A game killed before it reached home has reported no deliveries, and this check passes
        // it over.
        if (game.Said(Stowaway.AtHome) is [var delivered] && delivered != $"{salesAtStart}")
            return $"the store has made {salesAtStart} sales, and the game has delivered {delivered}";
        // Killed before it loaded anything: the remembered states stay, and the next start is
        // judged by them.
        if (game.Said(Stowaway.Has) is not [var loaded, ..] states)
            return null;
        // After the states A, B and C, the next start may load B or C; A would be two changes
        // behind and fails.
        if (_lastChange.Length > 0 && !_lastChange.Contains(loaded))
            return $"the game had {_lastChange[^1]} and started with {loaded}";

        if (_lastChange.Length > 0)
            Count(loaded == _lastChange[^1] ? "started with nothing lost" : "started one change behind");
        // Not a failure: the kill may fall between the sale and the saving of its goods. Whether
        // it was delivered is judged by the count reported at home.
        if (!loaded.Contains($"{nameof(Belongings.Purchases)} = {salesAtStart},"))
            Count("started with a sale still to deliver");
        // If the game reported just one state, only that one is accepted at the next start.
        _lastChange = [.. states.TakeLast(2)];
        return null;
    }

    private void Count(string name) => tally.AddOrUpdate(name, 1, (_, times) => times + 1);
}
