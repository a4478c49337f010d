namespace Kestrow.Host;

/// <summary>A line's level and a logger's mask: the line passes when the two share a bit.</summary>
[Flags]
public enum LogLevel
{
    None = 0,
    Debug = 1,
    Info = 2,
    Warn = 4,
    Error = 8,
    Fatal = 16,
    All = -1,
}

/// <summary>The default mask and the text form of masks.</summary>
public static class LogLevels
{
    public const LogLevel Default = LogLevel.All;

    /// <summary>The name of a single level, or the number of a combined mask.</summary>
    public static string Describe(LogLevel level) => level.ToString(Enum.IsDefined(level) ? "G" : "D");
}
