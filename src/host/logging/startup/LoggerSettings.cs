namespace Kestrow.Host;

/// <summary>The kinds of package that may log.</summary>
[Flags]
public enum LogEnvironment
{
    Debug = 1,
    Release = 2,
}

/// <summary>Which packages log, how much, and through which adapters.</summary>
public sealed class LoggerSettings : PreferenceSettings<LoggerSettings>
{
    public LogBuilder? AndroidBuilder { get; set; }

    public LogBuilder? AppleBuilder { get; set; }

    public LogBuilder? EditorBuilder { get; set; }

    public LogEnvironment Environment { get; set; } = LogEnvironment.Debug;

    public bool Enable { get; set; } = true;

    /// <summary>The lowest <see cref="LogPriority"/> that is printed.</summary>
    public int LogLevel { get; set; } = LogPriority.Verbose;

    public int MaxCacheSize { get; set; } = 10000;

    public bool IsAsyncMode { get; set; }

    public LogBuilder? CurrentBuilder() => AndroidBuilder;

    public override string ToString() =>
        $" Environment: {Environment}\nLogLevel: {LogLevel}\n"
        + $" MaxCacheSize: {MaxCacheSize}\n IsAsyncMode: {IsAsyncMode}";

    internal bool AdmitsThisPackage() =>
        Environment.HasFlag(KestrowRuntime.IsDebugPackage() ? LogEnvironment.Debug : LogEnvironment.Release);
}
