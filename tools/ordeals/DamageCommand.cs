using System.CommandLine;
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using static Pelmora.Tools.CommandOptions;

namespace Pelmora.Tools.Ordeals;

/// <summary>
/// "damage": harms each file of a played data folder in turn, in each way, and then fills the disk. The game must
/// reach home and play a level without an exception, and keep the player's level unless it was in the harmed file.
/// </summary>
/// <remarks>
/// Most files are tried on the headless game, which plays a level to its victory. The few that only the real window
/// writes, such as its lock, are tried on the real game, which must reach home and take a move on a board.
/// </remarks>
internal static class DamageCommand
{
    private const string ProgressFile = "game_data";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    public static Command Create()
    {
        var only = Option("--only", "", "Takes the cases whose name has this text, such as a file or \"disk\".");
        var cores = Option("--cores", 3, "How many games to run at once.");
        var command = new Command("damage", "Plays on after damage to each file of the data folder. Needs a display.")
        {
            only, cores,
        };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(only), parsed.GetValue(cores)));
        return command;
    }

    private static int Run(string only, int cores)
    {
        using var headless = PlayedFolder.Create();
        AddWhatANonPayerHas(headless);
        using var played = headless.Copy();
        if (RealGame(played.Path, playsOn: false) is { } failure)
        {
            Console.WriteLine($"The real game could not play the prepared folder: {failure}");
            return 1;
        }

        string[] ofTheWindow = [.. played.FileNames.Except(headless.FileNames)];
        (string Case, Func<string?> Trial)[] trials =
        [
            .. from name in played.FileNames
               from damage in Enum.GetValues<Damage>()
               select ($"{name} {damage}", Trial(() => Harmed(played, name, damage, ofTheWindow.Contains(name)))),
            ("a full disk, new player", Trial(() => FullDisk(played: null))),
            ("a full disk, returning player", Trial(() => FullDisk(played))),
        ];
        var chosen = trials.Where(trial => trial.Case.Contains(only, StringComparison.Ordinal)).ToList();
        int width = chosen.Max(trial => trial.Case.Length) + 2;
        int survived = chosen.AsParallel().WithDegreeOfParallelism(cores).Count(trial =>
        {
            string? failure = trial.Trial();
            Console.WriteLine($"{trial.Case.PadRight(width)}{failure ?? "survived"}");
            return failure is null;
        });
        Console.WriteLine($"{survived}/{chosen.Count} survived");
        return survived == chosen.Count && survived > 0 ? 0 : 1;
    }

    /// <returns>What went wrong, if anything; a thrown exception is a failure too.</returns>
    private static Func<string?> Trial(Func<string?> trial) => () =>
    {
        try
        {
            return trial();
        }
        catch (Exception error)
        {
            return error.ToString();
        }
    };

    private static string? Harmed(PlayedFolder played, string name, Damage damage, bool isOfTheWindow)
    {
        using var folder = played.Copy();
        folder.Inflict(damage, name);
        if (isOfTheWindow)
            return RealGame(folder.Path, playsOn: true);

        var (level, _, exceptions) = PlayedFolder.Play(folder.Path);
        return exceptions.FirstOrDefault() ?? LevelFault(level, mayBeLost: name.Contains(ProgressFile));
    }

    private static string? FullDisk(PlayedFolder? played)
    {
        using var empty = new TemporaryFolder();
        using var folder = played?.Copy();
        string path = folder?.Path ?? empty.Path;
        if (PlayedFolder.Play(path, diskFull: true).Exceptions is [var exception, ..])
            return exception;

        // What the full disk kept the game from saving may be lost, but not what was saved before.
        return folder is null ? null : LevelFault(PlayedFolder.Play(path).Level, mayBeLost: false);
    }

    /// <summary>
    /// Adds the files that only a player who never pays gets, such as the records of interstitials, which spare the
    /// prepared player since it has bought something.
    /// </summary>
    private static void AddWhatANonPayerHas(PlayedFolder played)
    {
        using var nonPayer = new TemporaryFolder();
        Isolated.Run(() =>
        {
            using var game = GameDriver.AtHome(new GameSetup { DataPath = nonPayer.Path, Save = new PreparedSave(8) });
            game.CloseDialogs();
            game.RunFor(2);
            GameManager.CanShowAD = true;
            KestrowAdManager.LoadingTriggerInterstitial("GameComplete", () => { });
            game.CloseInterstitial();

            // Long enough for the records of advertisements, which are saved every few seconds.
            game.RunFor(10);
        });

        foreach (string file in Directory.GetFiles(nonPayer.Path, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(played.Path, Path.GetRelativePath(nonPayer.Path, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            if (!File.Exists(copy))
                File.Copy(file, copy);
        }
    }

    private static string? LevelFault(int level, bool mayBeLost) =>
        level == PlayedFolder.Level || (mayBeLost && level == 1) ? null : $"level {PlayedFolder.Level} became {level}";

    /// <summary>Starts the real game with a monkey aboard, until it reaches home or, further, lifts a screw.</summary>
    private static string? RealGame(string path, bool playsOn)
    {
        using var game = new Victim(path, seed: 1);
        string awaited = playsOn ? Stowaway.Lifted : Stowaway.AtHome;
        if (!SpinWait.SpinUntil(() => game.HasEnded || game.Said(awaited).Length > 0, Patience))
            return game.Said(Stowaway.AtHome).Length == 0 ? "the game did not reach home" : "it lifted no screw";
        if (game.HasEnded)
            return $"the game ended by itself: {game.LastWords}";

        game.Kill();
        if (game.Said(Stowaway.Error) is [var error, ..])
            return $"an error was logged: {error}";
        return game.Said(Stowaway.Has) is [var loaded, ..] && loaded.Contains($"Level = {PlayedFolder.Level},")
            ? null
            : $"the game started at {game.Said(Stowaway.Has).FirstOrDefault()}, not at level {PlayedFolder.Level}";
    }
}
