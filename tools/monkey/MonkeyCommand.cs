/*
 * Splits the wanted game time over several installations and plays each, in a data folder of its
 * own, as a chain of lives that end in a kill or a quit. Each life goes on from the folder the
 * last one left, at a later clock time, and receives the belongings the last one ended with. The
 * lives share one dictionary of counts, which is printed at the end. The first failure stops the
 * run and makes the exit code 1.
 */
using System.CommandLine;
using Pelmora.Headless;
using static Pelmora.Tools.CommandOptions;

namespace Pelmora.Tools.Monkeys;

/// <summary>
/// "monkey": plays new and advanced installations through many restarts. A seed always plays the same.
/// </summary>
internal sealed class MonkeyCommand(int seed, double minutes, PlantedFault fault)
{
    private const int InstallationsAnHour = 4;
    private const float LongestLifeSeconds = 360;

    private static readonly string[] Locales =
        ["en-US", "de-DE", "fr-FR", "es-ES", "it-IT", "pt-BR", "pl-PL", "ru-RU", "tr-TR", "id-ID", "ja-JP", "zh-TW"];

    /// <summary>
    /// A new draw, or another order of draws, changes all that follows for a given seed.
    /// </summary>
    private readonly Random _dice = new(seed);
    private readonly Dictionary<string, int> _counts = [];
    private double _secondsPlayed;

    private string Screenshot => Path.Combine(Repository.Root, "artifacts", "monkey", $"seed-{seed}.png");

    public static Command Create()
    {
        // The result prints the seed, even one drawn here. A repeat needs the same minutes too,
        // since they set the number of installations and cut lives short.
        var seed = Option("--seed", Random.Shared.Next(100_000), "Repeats a run.");
        var minutes = Option("--minutes", 10.0, "Game time to play.");
        var plant = Option("--plant", PlantedFault.None, "Breaks the game on purpose; the run must then fail.");
        var command = new Command("monkey", "Plays the whole game at random.") { seed, minutes, plant };
        command.SetAction(parsed =>
            new MonkeyCommand(parsed.GetValue(seed), parsed.GetValue(minutes), parsed.GetValue(plant)).Run());
        return command;
    }

    private int Run()
    {
        // Ten minutes give 0.67, cut to 0 and raised to 2; ninety minutes give 6.
        int installations = Math.Max(2, (int)(minutes / 60 * InstallationsAnHour));
        string? failure = null;
        for (int i = 1; i <= installations && failure is null; i++)
        {
            // Every four in a row are new and advanced, paying and not.
            int kind = seed + i;
            // A mark on the clock of the whole run, not a length: ten minutes and two
            // installations give 300 and then 600 seconds.
            double until = minutes * 60 * i / installations;
            failure = PlayInstallation(isNew: kind % 2 == 0, pays: kind / 2 % 2 == 0, until);
        }

        Console.WriteLine($"Seed {seed} played {_secondsPlayed / 60:0.0} game minutes:");
        new Tally(_counts).Print();
        Console.WriteLine($"Seed {seed} {(failure is null ? "is clean." : $"FAILED: {failure}\nSee {Screenshot}")}");
        return failure is null ? 0 : 1;
    }

    private string? PlayInstallation(bool isNew, bool pays, double until)
    {
        using var folder = new TemporaryFolder();
        var setup = new GameSetup
        {
            DataPath = folder.Path,
            Locale = _dice.Pick(Locales),
            Save = isNew ? null : AdvancedSave(),
        };
        var (start, inheritance) = (isNew ? "new" : "advanced", (string?)null);
        while (_secondsPlayed < until)
        {
            new Tally(_counts).Count(start);
            double seconds = Math.Min(_dice.Range(1, LongestLifeSeconds), until - _secondsPlayed);
            setup = setup with { Seed = _dice.Next() };
            var plan = new LifePlan(setup, seconds, pays, _dice.Next(2) == 0, inheritance, fault, Screenshot);
            var story = Life.Live(plan, _counts);
            _secondsPlayed += story.Seconds;
            if (story.Failure is not null)
                return story.Failure;

            var rest = _dice.Next(2) == 0 ? Weather.SomeDays(_dice) : TimeSpan.FromMinutes(1);
            // Only the first life gets a prepared save; a second one would replace the progress
            // under test.
            setup = setup with { Save = null, StartTime = story.EndTime + rest };
            (start, inheritance) = (plan.EndsByKill ? "after a kill" : "after a quit", story.Belongings);
        }

        return null;
    }

    /// <summary>Among the guides and first popups, somewhere in the game, or past its last board.</summary>
    private PreparedSave AdvancedSave()
    {
        // Drawing the bound first favours early stages: a quarter of the draws stay below 12,
        // whereas a single draw below 700 would seldom land there.
        int stage = _dice.Next(_dice.Pick([12, 60, 300, 700]));
        return new PreparedSave(stage)
        {
            Coins = _dice.Pick([0, 999, 3000, 30_000]),
            Screwdrivers = _dice.Next(4),
            Bombs = _dice.Next(4),
            Undos = _dice.Next(4),
            Resets = _dice.Next(4),
            HasSeenGuides = stage > 10,
            ShowsDailyPopups = true,
        };
    }
}
