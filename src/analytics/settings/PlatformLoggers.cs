namespace Kestrow.Analytics;

/// <summary>One tagged logger for each outside service, at the level that its settings give.</summary>
internal static class PlatformLoggers
{
    public static AnalysisSetting Setting { get; } = AnalysisSetting.LoadSettings();

    public static ILogger FirebaseLogger { get; } = LogUtils.Provide("Firebase", Setting.FirebaseSetting.LogLevel);

    public static ILogger FacebookLogger { get; } = LogUtils.Provide("Facebook", Setting.FacebookSetting.LogLevel);

    public static ILogger AppsFlyerLogger { get; } =
        LogUtils.Provide("AppsFlyer", Setting.AppsFlyerSetting?.LogLevel ?? LogLevels.Default);

    // Forbids the runtime to fill the holder early, before the settings have been registered.
    static PlatformLoggers()
    {
    }

    /// <summary>Whether a line of this level would be written, so that it is worth composing.</summary>
    public static bool Writes(this ILogger? logger, LogLevel level) =>
        logger is not null && LogUtils.CurrentEnvironmentLogEnable && (logger.LogLevel & level) != 0;
}
