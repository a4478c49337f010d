/*
 * Defines the gallery command, which either photographs the game's screens or proofreads them for
 * texts and buttons that do not fit. A normal run collects the shot names, filters them and lets
 * several threads take them from one queue. For each name, Take plays a game of its own inside
 * Isolated.Run, saves the PNG and returns the errors. Their count decides the exit code; a run
 * without a filter also draws contact sheets and reports dialogs that have no picture.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using Pelmora.Localization;
using Pelmora.Tools.Levels;

namespace Pelmora.Tools.Gallery;

/// <summary>Writes a picture of every screen and dialog, as the running game shows it.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The folder to write the PNG files into." };
        var language = new Option<LocalLanguage>("--language")
        {
            Description = "The language of the texts, such as German or Japanese.",
            HelpName = "NAME",
            DefaultValueFactory = _ => LocalLanguage.English,
        };
        var only = new Option<string>("--only")
        {
            Description = "Takes only the pictures whose name contains this text.",
            HelpName = "TEXT",
        };
        var scale = new Option<float>("--scale")
        {
            Description = "Pixels to a screen unit; 1 gives 1080 x 1920.",
            DefaultValueFactory = _ => 0.5f,
        };
        var proof = new Option<bool>("--proof")
        {
            Description = "Writes a folder for each language, and lists the texts and buttons that do not fit.",
        };

        var command = new Command("gallery", "Write a PNG of every screen.") { folder, language, only, scale, proof };
        command.SetAction(given =>
        {
            var request = new Request(given.GetRequiredValue(folder), given.GetValue(language), given.GetValue(scale));
            // Without --only the filter is empty, and an empty text is contained in every name, so
            // all pictures are taken.
            string filter = given.GetValue(only) ?? "";
            return given.GetValue(proof) ? Proofread(request, filter) : Run(request, filter);
        });
        return command;
    }

    /// <summary>
    /// Of the request, only the folder and the scale are passed on; --language has no effect here.
    /// The exit code is 1 as soon as one fault is found.
    /// </summary>
    private static int Proofread(Request request, string only)
    {
        string[] faults = GalleryTour.Proofread(only, request.Folder, request.Scale);
        Console.WriteLine(string.Join('\n', [.. faults, $"{faults.Length} faults were found."]));
        return faults.Length == 0 ? 0 : 1;
    }

    private static int Run(Request request, string only)
    {
        // Only the names leave the isolated run. Take looks its shot up again by name inside its
        // own, so no shot object is shared between games.
        string[] all = Isolated.Run(() => GalleryShot.All.Select(shot => shot.Name).ToArray());
        string[] names = [.. all.Where(name => name.Contains(only, StringComparison.OrdinalIgnoreCase)).Order()];
        int failures = 0;

        // Threads of their own: a blocked pool thread would hold up the games' background work.
        var queue = new ConcurrentQueue<string>(names);
        // Half of the processors, but at least one: 8 give 4 workers, and a single one gives 1 / 2
        // = 0, raised to 1.
        int atOnce = Math.Max(1, Environment.ProcessorCount / 2);
        var workers = Enumerable.Range(0, atOnce).Select(_ => new Thread(Work)).ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());

        // A filtered run leaves pictures out on purpose, so the plates and the search for missing
        // dialogs are kept for full runs.
        if (only.Length == 0)
        {
            ContactSheets.DrawPlates(request.Folder);
            foreach (string missing in GameAssets.DialogNames.Except(all))
                Console.Error.WriteLine($"{missing} has a layout but no picture in the gallery.");
        }

        Console.WriteLine($"{names.Length - failures} of {names.Length} pictures were taken without an error.");
        // A filter that matches nothing counts as a failure too, so a mistyped --only does not
        // pass unnoticed.
        return failures == 0 && names.Length > 0 ? 0 : 1;

        void Work()
        {
            // Each worker goes on until the queue is empty. Nothing is added once the threads run,
            // so a failed dequeue means that the work is done.
            while (queue.TryDequeue(out string? name))
            {
                string[] errors = Take(name, request);
                // Counts pictures, not errors, and atomically, since several workers may fail at
                // once.
                if (errors.Length > 0)
                    Interlocked.Increment(ref failures);
                // Path and errors go out in one write, so that another worker's output does not
                // come between them.
                Console.WriteLine(string.Join("\n    ", [request.PathOf(name), .. errors]));
            }
        }
    }

    /// <returns>What went wrong. The picture is written regardless, since it often tells why.</returns>
    private static string[] Take(string name, Request request) => Isolated.Run<string[]>(() =>
    {
        // Names must be unique across all sets: Single throws on a second shot of the same name.
        var shot = GalleryShot.All.Single(shot => shot.Name == name);
        // The language is set after the shot's own Install, which may be null; adding delegates
        // copes with that.
        using var game = new GameDriver(shot.Setup with
        {
            Install = shot.Setup.Install + (() => GlobalState.Instance.SetLocaleLanguage(request.Language)),
        });
        EngineLog.Guard(() =>
        {
            if (shot.StartsAtHome)
                game.GoHome().CloseDialogs();
            shot.Show(game);
            game.RunFor(shot.SettleSeconds);
        });
        // Guarded apart from the steps above, so that an error in them does not keep the picture
        // from being saved.
        EngineLog.Guard(() => game.Host.SaveScreenshot(request.PathOf(name), request.Scale));
        // Copied out before the game is disposed at the end of the lambda.
        return [.. game.Errors];
    });

    private sealed record Request(string Folder, LocalLanguage Language, float Scale)
    {
        public string PathOf(string name) => Path.Combine(Folder, name + ".png");
    }
}
