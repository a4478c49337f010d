using System.Diagnostics;
using System.Globalization;
using Kestrow.Host;

namespace Vorn.Box;

/// <summary>The lines that the consoles show, kept in memory only. Any thread may push to it.</summary>
public static class LogCache
{
    /// <summary>Lines go in blocks, so that a full cache is not trimmed for every new one.</summary>
    private const int TrimmedAtOnce = 10;

    private static readonly Lock Gate = new();
    private static readonly List<LogEntry> LOGEntries = [];
    private static readonly Dictionary<LogLevel, int> LogsCount = [];
    private static bool _initialized;

    /// <summary>Raised after each new line, on the thread that pushed it.</summary>
    public static event Action? DataChanged;

    public static IReadOnlyList<LogLevel> AllLogLevels { get; } = Enum.GetValues<LogLevel>();

    public static bool IsEnable { get; set; }

    /// <summary>The line limit, applied whenever the logger pushes; 0 or less is none.</summary>
    public static int MaxCacheSize { get; set; }

    private static string Now => Clock.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);

    /// <summary>Switches caching on, but only for the first console.</summary>
    public static void Initialized()
    {
        if (!_initialized)
            Listen(true);
        _initialized = true;
    }

    /// <summary>Switches caching on or off together with the one subscription to the engine log.</summary>
    public static void Listen(bool isOn)
    {
        IsEnable = isOn;
        Stop();
        if (isOn)
            Start();
    }

    public static void Start() => EngineLog.Written += OnEngineLog;

    public static void Stop() => EngineLog.Written -= OnEngineLog;

    public static void PushLog(int priority, string? tag, string message, StackTrace? stackTrace)
    {
        if (!IsEnable)
            return;

        lock (Gate)
        {
            if (MaxCacheSize > 0 && LOGEntries.Count >= MaxCacheSize)
                LOGEntries.RemoveRange(0, Math.Min(TrimmedAtOnce, LOGEntries.Count));
        }

        ArgumentOutOfRangeException.ThrowIfLessThan(priority, LogPriority.Verbose);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(priority, LogPriority.Assert);
        var level = AllLogLevels[priority - LogPriority.Verbose];
        PushLog(new LogEntry(level, tag, Now, message, StackText.Of(stackTrace), debugLog: false));
    }

    public static void PushLog(LogEntry entry)
    {
        if (!IsEnable)
            return;

        lock (Gate)
        {
            LogsCount[entry.level] = LogsCount.GetValueOrDefault(entry.level) + 1;
            LOGEntries.Add(entry);
        }

        DataChanged?.Invoke();
    }

    public static void LogCallback(string message, string stackTrace, LogType type)
    {
        if (!IsEnable)
            return;

        var level = type switch
        {
            LogType.Message => LogLevel.Debug,
            LogType.Warning => LogLevel.Warning,
            LogType.Error or LogType.Exception => LogLevel.Error,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        PushLog(new LogEntry(level, "", Now, message, stackTrace, debugLog: true));
    }

    /// <summary>How many lines of a level were cached since the last <see cref="Clear"/>, trimmed ones too.</summary>
    public static int CountOf(LogLevel level)
    {
        lock (Gate)
            return LogsCount.GetValueOrDefault(level);
    }

    public static void Clear()
    {
        lock (Gate)
        {
            LOGEntries.Clear();
            LogsCount.Clear();
        }
    }

    /// <summary>Replaces the content of a list by the matching lines, oldest first.</summary>
    public static void GetLogEntries(
        List<LogEntry> listEntries,
        LogLevel logLevel,
        bool isRegex,
        string? searchFilter,
        bool virtualLog,
        bool debugLog)
    {
        listEntries.Clear();
        var search = new LogSearch(searchFilter, isRegex);
        lock (Gate)
        {
            foreach (var entry in LOGEntries)
            {
                if ((entry.level & logLevel) != 0 && (entry.debugLog ? debugLog : virtualLog) && search.Finds(entry))
                    listEntries.Add(entry);
            }
        }
    }

    private static void OnEngineLog(Pelmora.Engine.LogEntry entry) =>
        LogCallback(entry.Message, entry.StackTrace, entry.Type);
}
