using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Pelmora.Device;

namespace Pelmora.Headless;

/// <summary>
/// Runs the engine without a display, frame by frame on a manual clock. The engine is static, so there is one host for
/// each <see cref="Isolated"/> run or process.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly TemporaryFolder? _ownFolder;
    private bool _hasEnded;

    /// <param name="options">None takes the defaults.</param>
    /// <param name="install">Runs just before the loop starts: registers load hooks, assets and stand-ins.</param>
    public HeadlessHost(HeadlessOptions? options = null, Action? install = null)
    {
        options ??= new HeadlessOptions();
        DataPath = options.DataPath ?? (_ownFolder = new TemporaryFolder()).Path;
        Directory.CreateDirectory(DataPath);

        Engine.Clock.Provider = Clock = new FakeTimeProvider(options.StartTime);
        Files.System = new DiskFileSystem(survivesPowerLoss: false);
        Background.RunsInTurn = true;
        Chance.Seed(options.Seed);
        EngineLog.Output = options.EchoLog ? Console.Error : TextWriter.Null;
        EngineLog.Written += _log.Enqueue;
        if (options.Settings is { } settings)
            Deployment.Override(settings);

        Phone.Opener = new SystemUrlOpener(program => OpenedAddresses.Add(program.ArgumentList[^1]));
        install?.Invoke();
        Loop.Start(new ApplicationOptions(options.Identifier, DataPath)
        {
            Locale = options.Locale,
            LaunchLink = options.LaunchLink,
            Offline = options.Offline,
        });
    }

    public string DataPath { get; }

    /// <summary>The calendar clock. It moves with the frames; advance it to skip to another day.</summary>
    public FakeTimeProvider Clock { get; }

    /// <summary>Whether background work runs between the frames, so that a run repeats exactly.</summary>
    public bool WaitsForBackground
    {
        get;
        set => Background.RunsInTurn = field = value;
    } = true;

    /// <summary>Runs a frame of so many seconds. A tool puts in its own to show or to time the frames.</summary>
    public Action<double> RunFrame { get; set; } = Loop.Frame;

    /// <summary>What the game has handed to the browser or the mail program; nothing is really opened.</summary>
    public List<string> OpenedAddresses { get; } = [];

    public IReadOnlyCollection<LogEntry> Log => _log;

    /// <summary>The errors and exceptions in the engine log, with their stack traces.</summary>
    public IReadOnlyList<string> Errors =>
        [.. _log.Where(entry => entry.Type >= LogType.Error)
            .Select(entry => $"{entry.Message}\n{entry.StackTrace}".Trim())];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            RunInTurn(FrameSeconds);
        }
    }

    public void RunFor(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <exception cref="TimeoutException">The condition did not hold within that much game time.</exception>
    public void RunUntil(
        Func<bool> condition,
        double seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds > seconds)
                throw new TimeoutException($"Waited {seconds} s for {description}\n{string.Join('\n', Errors)}");
            Step();
        }
    }

    /// <summary>Runs frames until a task has ended, and rethrows its error.</summary>
    public void Await(Task task, double seconds = 30)
    {
        RunUntil(() => task.IsCompleted, seconds, "a task");
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, double)"/>
    public T Await<T>(Task<T> task, double seconds = 30)
    {
        Await((Task)task, seconds);
        return task.Result;
    }

    /// <summary>
    /// Runs frames in which no time passes until a condition holds: for waiting on something outside the loop, such
    /// as a socket, without any time-out of the game running out meanwhile.
    /// </summary>
    public void PumpUntil(Func<bool> condition)
    {
        long started = TimeProvider.System.GetTimestamp();
        while (!condition())
        {
            if (TimeProvider.System.GetElapsedTime(started) > Patience)
                throw new TimeoutException($"Nothing happened.\n{string.Join('\n', Errors)}");
            Thread.Sleep(1);
            RunInTurn(0);
        }
    }

    /// <summary>Ends the run as a killed process would: nobody is told, and only work already under way ends.</summary>
    public void Kill()
    {
        _hasEnded = true;
        Background.WaitUntilIdle(Patience);
    }

    /// <summary>Quits cleanly, unless the run was killed.</summary>
    public void Dispose()
    {
        if (!_hasEnded)
            Loop.Shutdown(Patience);
        _hasEnded = true;
        Renderer.ReleaseImages();
        _ownFolder?.Dispose();
    }

    private void RunInTurn(double seconds)
    {
        FinishBackgroundWork();
        RunFrame(seconds);
        FinishBackgroundWork();
    }

    private void FinishBackgroundWork()
    {
        if (WaitsForBackground && !Background.WaitUntilIdle(Patience))
            throw new TimeoutException("Background work did not end; is it waiting for the main thread?");
    }
}
