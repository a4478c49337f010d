using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pelmora.Tools.Bench;

/// <summary>
/// The bench plays the game in its own process, which must then run under the game's runtime settings, such as how its
/// collector keeps memory. The other tools keep their own, which suit many games played at once.
/// </summary>
internal static class GameSettings
{
    private const string Variable = "PELMORA_UNDER_GAME_SETTINGS";

    public static bool AreInForce => Environment.GetEnvironmentVariable(Variable) is not null;

    /// <summary>Runs this same command again in a process under the game's settings, and waits for it.</summary>
    /// <returns>Its exit code.</returns>
    public static int RunAgainUnderThem()
    {
        string folder = AppContext.BaseDirectory;
        var start = new ProcessStartInfo(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../../dotnet"))
        {
            Environment = { [Variable] = "1" },
        };
        string[] host =
        [
            "exec", "--runtimeconfig", Path.Combine(folder, "pelmora.runtimeconfig.json"),
            "--depsfile", Path.Combine(folder, "Pelmora.Tools.deps.json"), Path.Combine(folder, "Pelmora.Tools.dll"),
        ];
        foreach (string argument in host.Concat(Environment.GetCommandLineArgs()[1..]))
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
