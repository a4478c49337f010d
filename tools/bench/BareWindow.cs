using Pelmora.Desktop;
using SkiaSharp;

namespace Pelmora.Tools.Bench;

/// <summary>A process that only opens the window and clears it: what start-up and memory are compared with.</summary>
internal static class BareWindow
{
    public const string Argument = "bare-window";

    /// <summary>Shows one frame and stays until its input is closed.</summary>
    public static int Run()
    {
        using var display = new Display();
        using var window = new GameWindow(BenchCommand.WindowSize);
        window.Show(static (canvas, _) => canvas.Clear(SKColors.Black));
        FirstFrame.Announce();
        Console.In.ReadToEnd();
        return 0;
    }
}
