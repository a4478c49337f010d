/*
 * Launches the built game as a separate process with arguments that must be refused, then checks
 * the exit code, the single line on standard error and that no data folder appeared. Code 2 goes
 * with a malformed command line, code 1 with a start that fails afterwards.
 */
using System.Diagnostics;
using Pelmora.Headless;

namespace Pelmora.Tests.DesktopTests;

public class CommandLineTests
{
    [Theory]
    [InlineData("--fullscreen", 2, "unknown option --fullscreen")]
    [InlineData("--size 10x10", 2, "--size takes WxH")]
    [InlineData("--settings --offline", 2, "--settings needs a value")]
    [InlineData("--settings missing.json", 1, "cannot use the settings file")]
    [InlineData("--settings damaged.json", 1, "not a JSON object")]
    [InlineData("--debug-box", 1, "needs a debug package")]
    [InlineData("--debug-box legacy", 1, "needs a debug package")]
    [InlineData("--offline", 1, "no display")]
    public async Task A_refused_start_says_why_in_one_line_and_changes_nothing(string arguments, int exitCode, string reason)
    {
        using var folder = new TemporaryFolder();
        await File.WriteAllTextAsync(Path.Combine(folder.Path, "damaged.json"), "{ \"host\":\n");
        string game = Path.Combine(AppContext.BaseDirectory, "pelmora.dll");
        // Splitting at spaces turns "--size 10x10" into two arguments. The relative "data"
        // resolves against the temporary working directory.
        using var process = Process.Start(new ProcessStartInfo("dotnet", [game, "--data", "data", .. arguments.Split(' ')])
        {
            WorkingDirectory = folder.Path,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "none" },
        })!;
        // Read to the end before waiting for the exit, since a child blocked on a full pipe would
        // never exit.
        string output = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();

        Assert.Equal(exitCode, process.ExitCode);
        Assert.Contains(reason, Assert.Single(output.Trim().Split('\n')));
        Assert.False(Directory.Exists(Path.Combine(folder.Path, "data")));
    }
}
