/*
 * Runs the benchmark in two stages. The command first times the start of the executable, then
 * hands those timings to GameSettings, which has the rest run under the game's settings; there
 * Program calls RunUnderGameSettings without parsing a command line. That method plays a
 * BenchSession, turns its samples into figures and prints them beside their targets.
 */
using System.CommandLine;
using Pelmora.Desktop;
using SkiaSharp;
using Spectre.Console;

namespace Pelmora.Tools.Bench;

/// <summary>Measures the game in a real window against its targets for speed and memory.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// BareWindow opens at this size too, so that its memory and start-up can be compared with the
    /// game's.
    /// </summary>
    public static WindowSize WindowSize { get; } = new(540, 960);

    public static Command Create()
    {
        var executable = new Option<string>("--game")
        {
            Description = "The executable whose start is timed, such as a published one.",
            HelpName = "FILE",
            DefaultValueFactory = _ => StartUp.ExecutableOf("pelmora"),
        };
        var command = new Command("bench", "Measure speed and memory against their targets. Needs a display.")
        {
            executable,
        };
        command.SetAction(given => GameSettings.RunUnderThem(StartUp.Measure(given.GetRequiredValue(executable))));
        return command;
    }

    /// <summary>Plays the game in this process, which runs under the game's settings.</summary>
    public static int RunUnderGameSettings()
    {
        var startUp = GameSettings.StartUp;
        using var display = new Display();
        // Frames do not wait for the display, so its refresh rate does not hide how long the work
        // takes.
        using var window = new GameWindow(WindowSize) { WaitsForDisplay = false };
        window.Show(static (canvas, _) => canvas.Clear(SKColors.Black));
        // Read after the first cleared frame and before the session exists, so the window's own
        // memory is not charged to the game.
        double beforeGame = Environment.WorkingSet / BenchSession.Megabyte;
        using var session = new BenchSession(window);
        // The order matters: TourDialogs disposes the meter that PlayHeaviestBoard needs, and
        // StepHeaviestBoard takes drawing out of the loop until LoadEveryStage puts it back.
        var board = session.PlayHeaviestBoard();
        var tour = session.TourDialogs();
        var steps = session.StepHeaviestBoard();
        var stages = session.LoadEveryStage();

        Figure[] figures =
        [
            Figures.BoardFrame(board),
            Figures.SlowFrames([.. board, .. tour]),
            Figures.Step(steps),
            Figures.Allocation(board),
            Figures.Start(startUp),
            Figures.Loading(stages),
            .. Figures.Memory(stages, startUp.BareMegabytes, beforeGame),
        ];
        Print(figures, $"{window.GraphicsDevice.Name}, {Environment.ProcessorCount} cores");
        foreach (string error in session.Errors)
            Console.Error.WriteLine(error);
        // One missed target or one logged error is enough for exit code 1, so a script can rely on
        // the result.
        return figures.All(figure => figure.Holds) && session.Errors.Count == 0 ? 0 : 1;
    }

    private static void Print(Figure[] figures, string machine)
    {
        const int columns = 160;
        // Redirected output has no terminal width to follow, so a fixed one keeps the rows from
        // wrapping.
        if (Console.IsOutputRedirected)
            AnsiConsole.Profile.Width = columns;

        var table = new Table().Border(TableBorder.Markdown).AddColumns("what", "figure", "target", "", "from");
        foreach (var figure in figures)
        {
            string verdict = figure.Holds ? "[green]holds[/]" : "[red]MISSED[/]";
            // The source is plain text, and square brackets in it would otherwise be read as
            // markup.
            table.AddRow(figure.What, figure.Shown, figure.ShownTarget, verdict, Markup.Escape(figure.Source));
        }

        Console.WriteLine(machine);
        AnsiConsole.Write(table);
    }
}
