using System.CommandLine;
using Pelmora.Headless;
using static Pelmora.Tools.CommandOptions;

namespace Pelmora.Tools.Ordeals;

/// <summary>
/// "damage": harms each file of a played data folder in turn, in each way. The game must reach home and play a level
/// without an exception, and keep the player's level unless it was in the harmed file.
/// </summary>
internal static class DamageCommand
{
    private const string ProgressFile = "game_data";

    public static Command Create()
    {
        var only = Option("--only", "", "Takes the files whose path has this text.");
        var cores = Option("--cores", 3, "How many games to run at once.");
        var command = new Command("damage", "Plays on after damage to each file of the data folder.") { only, cores };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(only), parsed.GetValue(cores)));
        return command;
    }

    private static int Run(string only, int cores)
    {
        using var sound = PlayedFolder.Create();
        var cases = sound.FileNames.Where(name => name.Contains(only))
            .SelectMany(_ => Enum.GetValues<Damage>(), (name, damage) => (name, damage))
            .ToList();
        int survived = cases.AsParallel().WithDegreeOfParallelism(cores).Count(harm =>
        {
            string? failure = Try(sound, harm.name, harm.damage);
            Console.WriteLine($"{harm.name,-56}{harm.damage,-10}{failure ?? "survived"}");
            return failure is null;
        });
        Console.WriteLine($"{survived}/{cases.Count} survived");
        return survived == cases.Count && survived > 0 ? 0 : 1;
    }

    private static string? Try(PlayedFolder sound, string name, Damage damage)
    {
        using var folder = sound.Copy();
        folder.Inflict(damage, name);
        try
        {
            var (level, _, exceptions) = PlayedFolder.Play(folder.Path);
            bool isRightLevel = level == PlayedFolder.Level || (level == 1 && name.Contains(ProgressFile));
            return exceptions.FirstOrDefault() ?? (isRightLevel ? null : $"level {PlayedFolder.Level} became {level}");
        }
        catch (Exception error)
        {
            return error.ToString();
        }
    }
}
