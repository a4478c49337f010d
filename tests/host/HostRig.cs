using Kestrow.Host;
using Pelmora.Headless;

namespace Pelmora.Tests.HostTests;

/// <summary>A headless engine without the game: the main thread is captured and the host's lines recorded.</summary>
internal sealed class HostRig : IPrinter, IDisposable
{
    /// <param name="boot">Runs in the first load hook, before any frame.</param>
    public HostRig(Action? boot = null, HeadlessOptions? options = null)
    {
        LogUtils.InstallDefaultPrinter(this);
        Host = new HeadlessHost(options, () => Loop.On(LoadPhase.AfterAssembliesLoaded, () =>
        {
            KestrowSyncContext.Install();
            boot?.Invoke();
        }));
    }

    public HeadlessHost Host { get; }

    public List<string> Lines { get; } = [];

    /// <summary>Runs an action on another thread, waits for it and answers what it threw.</summary>
    public static Exception? OnWorker(Action action)
    {
        Exception? failure = null;
        var worker = new Thread(() => failure = Record.Exception(action));
        worker.Start();
        worker.Join();
        return failure;
    }

    public void Println(string? tag, object? log, LogLevel level) => Lines.Add($"{level} {tag} {log}");

    public void Dispose() => Host.Dispose();
}
