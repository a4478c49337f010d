using System.Diagnostics;

namespace Kestrow.Host;

/// <summary>Decides whether an adapter takes a line.</summary>
public delegate bool Filter(int priority, string? tag);

/// <summary>Writes lines to the platform log, and from there to the log cache, under a common base tag.</summary>
public sealed class LogCatAdapter2(string baseTag, string separator, Filter? filter = null) : ILogAdapter
{
    public bool IsLoggable(int priority, string? tag) => filter?.Invoke(priority, tag) ?? true;

    public void Log(int priority, string? tag, string message, StackTrace? stackTrace, Thread? thread) =>
        LogCat.Println(priority, FormatTag(tag), message);

    public bool StacktraceRequired() => false;

    public bool ThreadInfoRequired() => false;

    private string FormatTag(string? tag) =>
        string.IsNullOrEmpty(tag) || tag == baseTag ? baseTag : baseTag + separator + tag;
}
