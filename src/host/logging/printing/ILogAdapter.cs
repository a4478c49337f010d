using System.Diagnostics;

namespace Kestrow.Host;

/// <summary>One destination of log lines.</summary>
public interface ILogAdapter
{
    bool IsLoggable(int priority, string? tag);

    void Log(int priority, string? tag, string message, StackTrace? stackTrace, Thread? thread);

    bool StacktraceRequired();

    bool ThreadInfoRequired();
}
