namespace Kestrow.Host;

/// <summary>Prints to the engine's log while no printer is installed, and keeps stack traces out of the boot.</summary>
public static class DefaultPrinter
{
    public static event Action? OnRestoreLogSettingsEvent;

    public static void Println(string? tag, object? log, LogLevel level)
    {
        if (tag != null && log != null)
            EngineLog.Write(TypeOf(level), $"{tag}: {log}");
    }

    /// <summary>Switches the engine's stack traces off until <see cref="Stop"/>.</summary>
    public static void Start()
    {
        foreach (var type in new[] { LogType.Message, LogType.Warning, LogType.Error }.Where(EngineLog.HasStackTrace))
        {
            EngineLog.SetStackTrace(type, false);
            OnRestoreLogSettingsEvent += () => EngineLog.SetStackTrace(type, true);
        }
    }

    public static void Stop() => Interlocked.Exchange(ref OnRestoreLogSettingsEvent, null)?.Invoke();

    private static LogType TypeOf(LogLevel level)
    {
        if ((level & (LogLevel.Error | LogLevel.Fatal)) != 0)
            return LogType.Error;

        return level.HasFlag(LogLevel.Warn) ? LogType.Warning : LogType.Message;
    }
}
