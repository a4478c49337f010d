using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pelmora.Tools.Ordeals;

/// <summary>The real game in a process and a window of its own, with a <see cref="Stowaway"/> aboard.</summary>
internal sealed class Victim : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _lines = new();

    public Victim(string dataPath, int seed)
    {
        _process = Process.Start(new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, "pelmora"), ["--data", dataPath, "--size", "180x320"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DOTNET_STARTUP_HOOKS"] = typeof(Victim).Assembly.Location,
                [Stowaway.SeedVariable] = $"{seed}",
            },
        })!;
        _process.OutputDataReceived += (_, line) => _lines.Enqueue(line.Data ?? "");
        _process.ErrorDataReceived += (_, line) => LastWords = line.Data ?? LastWords;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public bool HasEnded => _process.HasExited;

    public string LastWords { get; private set; } = "";

    /// <summary>The rest of each line of the stowaway's that starts with a word.</summary>
    public string[] Said(string word) =>
        [.. _lines.Where(line => line.StartsWith(word, StringComparison.Ordinal)).Select(line => line[word.Length..])];

    /// <summary>SIGKILL: the process gets no chance to do anything more.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
