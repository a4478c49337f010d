namespace Kestrow.Analytics.Extensions;

/// <summary>One call for each level of a package's logger.</summary>
internal static class LoggerExtensions
{
    public static void Debug(this ILogger logger, string message) => logger.Log(message, LogLevel.Debug);

    public static void Info(this ILogger logger, string message) => logger.Log(message, LogLevel.Info);

    public static void Warn(this ILogger logger, string message) => logger.Log(message, LogLevel.Warn);

    public static void Error(this ILogger logger, string message) => logger.Log(message, LogLevel.Error);
}
