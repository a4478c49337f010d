/*
 * Defines the command that writes the effects and the music as WAV files into a folder,
 * assets/sounds unless another is given.
 */
using System.CommandLine;

namespace Pelmora.Tools.Sounds;

/// <summary>Synthesises the sound effects and the music.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { DefaultValueFactory = _ => Path.Combine("assets", "sounds") };
        var command = new Command("sounds", "Synthesises every sound and the music.") { folder };
        command.SetAction(result => Write(result.GetRequiredValue(folder)));
        return command;
    }

    private static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        // Everything is synthesised before the first file is written, so an error in a recipe
        // leaves the existing files untouched.
        foreach (var (name, peak, track) in Cues.All().Append((Music.Name, Music.Peak, Music.Compose())))
        {
            File.WriteAllBytes(Path.Combine(folder, name + ".wav"), track.ToWave(peak));
            Console.WriteLine($"{name,-28}{peak,6:F1} dBFS");
        }
    }
}
