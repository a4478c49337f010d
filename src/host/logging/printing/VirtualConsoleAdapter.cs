using System.Diagnostics;

namespace Kestrow.Host;

/// <summary>Writes lines to the log cache only.</summary>
public sealed class VirtualConsoleAdapter(string ownTag) : ILogAdapter
{
    public bool IsLoggable(int priority, string? tag) => true;

    public void Log(int priority, string? tag, string message, StackTrace? stackTrace, Thread? thread) =>
        VirtualLogCat.Log(FormatTag(tag), priority, message, stackTrace);

    public bool StacktraceRequired() => false;

    public bool ThreadInfoRequired() => false;

    private string FormatTag(string? tag)
    {
        if (string.IsNullOrEmpty(tag) || tag == ownTag)
            return ownTag;

        return string.IsNullOrEmpty(ownTag) ? tag : $"{ownTag}-{tag}";
    }
}
