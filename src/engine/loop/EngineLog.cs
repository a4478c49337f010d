namespace Pelmora.Engine;

public enum LogType
{
    Message,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the engine log; the stack trace is empty unless its type asks for one.</summary>
public sealed record LogEntry(LogType Type, string Message, string StackTrace);

/// <summary>The engine's log. Any thread may write to it.</summary>
public static class EngineLog
{
    private static readonly bool[] StackTraces = [false, false, false, true];

    public static event Action<LogEntry>? Written;

    /// <summary>Where every log line of the process ends up, the frameworks' included.</summary>
    public static TextWriter Output { get; set; } = Console.Error;

    /// <summary>
    /// False keeps everything but errors out of <see cref="Output"/>; listeners still get every line.
    /// </summary>
    public static bool IsVerbose { get; set; } = true;

    public static bool HasStackTrace(LogType type) => StackTraces[(int)type];

    public static void SetStackTrace(LogType type, bool enabled) => StackTraces[(int)type] = enabled;

    public static void Info(string message) => Write(LogType.Message, message);

    public static void Warning(string message) => Write(LogType.Warning, message);

    public static void Error(string message) => Write(LogType.Error, message);

    public static void Exception(Exception error)
    {
        string trace = error.InnerException is { } cause ? $"{error.StackTrace}\n ---> {cause}" : error.StackTrace ?? "";
        Emit(new LogEntry(LogType.Exception, $"{error.GetType().Name}: {error.Message}", trace));
    }

    public static void Write(LogType type, string message) =>
        Emit(new LogEntry(type, message, HasStackTrace(type) ? Environment.StackTrace : ""));

    /// <summary>Runs foreign code; its error is logged instead of reaching the caller.</summary>
    public static void Guard(Action? action) => Guard(static action => action?.Invoke(), action);

    public static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    /// <summary>Raises an event so that a failing listener does not cost the others their call.</summary>
    public static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener);
    }

    /// <inheritdoc cref="Raise(Action?)"/>
    public static void Raise<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener, argument);
    }

    private static void Emit(LogEntry entry)
    {
        string line = entry.Type == LogType.Message ? entry.Message : $"{entry.Type}: {entry.Message}";
        if (IsVerbose || entry.Type >= LogType.Error)
            Output.WriteLine(entry.StackTrace.Length == 0 ? line : $"{line}\n{entry.StackTrace}");
        Written?.Invoke(entry);
    }
}
