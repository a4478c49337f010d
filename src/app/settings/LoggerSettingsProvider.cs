namespace Pelmora.App;

/// <summary>Debug packages log every line; release packages stay silent until a developer command.</summary>
public static class LoggerSettingsProvider
{
    public static LoggerSettings Provide() => new()
    {
        AndroidBuilder = Log.Builder(static () => [new LogCatAdapter2(LoggerObjects.BaseTag, separator: "")]),
        Environment = LogEnvironment.Debug,
        IsAsyncMode = false,
        LogLevel = 0,
        MaxCacheSize = 10000,
    };
}
