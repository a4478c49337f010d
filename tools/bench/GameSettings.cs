using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Pelmora.Tools.Bench;

/// <summary>
/// The bench plays the game in its own process, which must then run under the game's runtime settings, such as how its
/// collector keeps memory. The other tools keep their own, which suit many games played at once.
/// </summary>
/// <remarks>
/// That process is meant to hold the game and what a bare window holds, so that its memory may be set against the bare
/// window's. The harness's own work is done before it in the first process: the command line is parsed there and the
/// start-up is timed there, whose launches would otherwise leave their buffers, threads and code behind in the game's
/// process. The second process takes the start-up figures in its environment and skips the parser.
/// </remarks>
internal static class GameSettings
{
    private const string Variable = "PELMORA_UNDER_GAME_SETTINGS";
    private const char Separator = ';';

    public static bool AreInForce => Environment.GetEnvironmentVariable(Variable) is not null;

    /// <summary>The start-up figures that the first process measured.</summary>
    public static StartUp StartUp
    {
        get
        {
            double[] figures = [.. Environment.GetEnvironmentVariable(Variable)!.Split(Separator).Select(Parse)];
            return new StartUp(figures[0], figures[1], figures[2], figures[3]);
        }
    }

    /// <summary>Runs the bench in a process under the game's settings, and waits for it.</summary>
    /// <returns>Its exit code.</returns>
    public static int RunUnderThem(StartUp startUp)
    {
        string folder = AppContext.BaseDirectory;
        double[] figures = [startUp.Game, startUp.FirstGame, startUp.Bare, startUp.BareMegabytes];
        var start = new ProcessStartInfo(DotnetHost())
        {
            Environment = { [Variable] = string.Join(Separator, figures.Select(Format)) },
        };
        string[] host =
        [
            "exec", "--runtimeconfig", Path.Combine(folder, "pelmora.runtimeconfig.json"),
            "--depsfile", Path.Combine(folder, "Pelmora.Tools.deps.json"), Path.Combine(folder, "Pelmora.Tools.dll"),
        ];
        foreach (string argument in host)
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>The host that runs this process, or else the one whose runtime it is running on.</summary>
    private static string DotnetHost()
    {
        string name = OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet";
        if (Path.GetFileName(Environment.ProcessPath) == name)
            return Environment.ProcessPath!;
        if (Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { } given && File.Exists(given))
            return given;

        // The runtime lives in shared/Microsoft.NETCore.App/<version>/ under the host's folder.
        return Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", "..", name));
    }

    private static string Format(double figure) => figure.ToString("R", CultureInfo.InvariantCulture);

    private static double Parse(string figure) => double.Parse(figure, CultureInfo.InvariantCulture);
}
