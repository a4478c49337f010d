using System.Diagnostics;

namespace Kestrow.Host;

/// <summary>Hands each line to its adapters, at once or on the logger's thread.</summary>
public class LoggerPrinter : IO.IPrinter, IDisposable
{
    private readonly ILogAdapter[] _adapters;
    private readonly bool _requiresThread;
    private readonly bool _isAsync;

    public LoggerPrinter(IEnumerable<ILogAdapter?> adapters, bool isAsync = false)
    {
        _adapters = [.. adapters.OfType<ILogAdapter>()];
        _isAsync = isAsync;
        RequiredStacktrace = _adapters.Any(adapter => Quietly.Ask(adapter.StacktraceRequired));
        _requiresThread = _adapters.Any(adapter => Quietly.Ask(adapter.ThreadInfoRequired));
        if (isAsync)
            AsyncDispatcher.Default.Prepare();
    }

    public virtual int LoggableLevel { get; set; } = LogPriority.Verbose;

    public virtual bool RequiredStacktrace { get; }

    public virtual void Printf(int priority, string? tag, string message, StackTrace? stackTrace)
    {
        if (priority < LoggableLevel || _adapters.Length == 0)
            return;

        var thread = _requiresThread ? Thread.CurrentThread : null;
        if (_isAsync)
            AsyncDispatcher.Default.Post(Deliver);
        else
            Deliver();

        void Deliver()
        {
            foreach (var adapter in _adapters)
            {
                if (Quietly.Ask(() => adapter.IsLoggable(priority, tag)))
                    Quietly.Run(() => adapter.Log(priority, tag, message, stackTrace, thread));
            }
        }
    }

    public virtual void Dispose()
    {
        foreach (var adapter in _adapters.OfType<IDisposable>())
            Quietly.Run(adapter.Dispose);
    }
}
