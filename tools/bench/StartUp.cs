/*
 * Times how long a process takes from launch to its first frame, for the game and for a bare
 * window of the same tools. Measure alternates the two over several rounds and takes medians;
 * Launch starts one process, waits for the first-frame message on its error stream and ends it.
 */
using System.Diagnostics;
using Pelmora.Desktop;
using Pelmora.Headless;

namespace Pelmora.Tools.Bench;

/// <summary>The median times from process start to the first frame, of the real game and of a bare window.</summary>
/// <param name="FirstGame">The game's very first start, which has no data yet.</param>
internal sealed record StartUp(double Game, double FirstGame, double Bare, double BareMegabytes)
{
    /// <summary>
    /// Odd, so that Percentile lands on the middle sample: of 7 it takes index ceil(3.5) - 1 = 3,
    /// the fourth in order.
    /// </summary>
    private const int Rounds = 7;

    public static string ExecutableOf(string name) =>
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? name + ".exe" : name);

    public static StartUp Measure(string executable)
    {
        // One data folder serves all rounds: it is new only for round 0, which therefore gives
        // FirstGame, and later rounds find what earlier ones left.
        using var data = new TemporaryFolder();
        string size = $"{BenchCommand.WindowSize.Width}x{BenchCommand.WindowSize.Height}";
        string tools = ExecutableOf(typeof(StartUp).Assembly.GetName().Name!);
        // The list makes the launches happen once; left lazy, each Median below would start the
        // processes again.
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (
                Bare: Launch(tools, BareWindow.Argument),
                Game: Launch(executable, "--data", data.Path, "--size", size)))
            .ToList();
        return new StartUp(
            rounds.Median(round => round.Game.Milliseconds),
            rounds[0].Game.Milliseconds,
            rounds.Median(round => round.Bare.Milliseconds),
            rounds.Median(round => round.Bare.Megabytes));
    }

    private static (double Milliseconds, double Megabytes) Launch(string executable, params string[] arguments)
    {
        var start = new ProcessStartInfo(executable, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
            Environment = { [FirstFrame.Variable] = "1" },
        };
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        string? line, lastLine = null;
        // A null line means the stream ended without the message, so the process's last line goes
        // into the exception.
        while ((line = process.StandardError.ReadLine()) != FirstFrame.Message)
            lastLine = line ?? throw new InvalidOperationException($"{executable} showed no frame: {lastLine}");

        // Both values are read before the kill, while the process is still there to be asked for
        // its working set.
        var result = (clock.Elapsed.TotalMilliseconds, process.WorkingSet64 / BenchSession.Megabyte);
        process.Kill();
        process.WaitForExit();
        return result;
    }
}
