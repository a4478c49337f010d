using System.Diagnostics;

namespace Kestrow.Host;

/// <summary>The in-memory store of log lines that the developer console shows.</summary>
public interface ILogCache
{
    bool IsEnable { get; }

    int MaxCacheSize { get; set; }

    /// <summary>Called on whichever thread writes the line.</summary>
    void PushLog(int priority, string tag, string message, StackTrace? stackTrace);
}

/// <summary>The on-screen terminal that an accepted developer link opens.</summary>
public interface ICommandTerminal
{
    void Show();
}

/// <summary>The on-screen log console.</summary>
public interface ILogConsole
{
    bool Open();
}

/// <summary>The developer tools as the host sees them. They live above it, so the application connects them.</summary>
public static class DeveloperTools
{
    public static ILogCache? LogCache { get; set; }

    public static ICommandTerminal? Terminal { get; set; }

    public static ILogConsole? Console { get; set; }

    internal static void CacheLine(int priority, string tag, string message, StackTrace? stackTrace)
    {
        if (LogCache is { IsEnable: true } cache)
            cache.PushLog(priority, tag, message, stackTrace);
    }
}
