namespace Vorn.Box;

/// <summary>The levels of cached lines, one bit each.</summary>
[Flags]
public enum LogLevel
{
    Verbose = 1,
    Debug = 2,
    Info = 4,
    Warning = 8,
    Error = 16,
    Assert = 32,
}

/// <summary>How a level shows in the consoles.</summary>
public static class LogLevelExtension
{
    public const LogLevel All = (LogLevel)63;

    public static SKColor Color(this LogLevel level) => Describe(level).Colour;

    public static string Mark(this LogLevel level) => Describe(level).Mark;

    private static (SKColor Colour, string Mark) Describe(LogLevel level) => level switch
    {
        LogLevel.Verbose => (DebugTheme.Grey, "【叮嘱】"),
        LogLevel.Debug => (SKColors.White, "【调试】"),
        LogLevel.Info => (SKColors.Lime, "【信息】"),
        LogLevel.Warning => (DebugTheme.Yellow, "【警告】"),
        LogLevel.Error => (SKColors.Red, "【错误】"),
        LogLevel.Assert => (SKColors.Magenta, "【断言】"),
        _ => throw new ArgumentOutOfRangeException(nameof(level)),
    };
}
