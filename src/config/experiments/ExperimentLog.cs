/*
 * Sends the static helpers' messages through Write, which hands LogUtils the module as logger
 * provider on each call, or null while no module resolves.
 */
namespace Kestrow.Config;

/// <summary>The experiment package's logger, for its static helpers.</summary>
internal static class ExperimentLog
{
    public static void Info(string message) => Write(message, LogLevel.Info);

    public static void Warn(string message) => Write(message, LogLevel.Warn);

    public static void Error(string message) => Write(message, LogLevel.Error);

    private static void Write(string message, LogLevel level) =>
        LogUtils.ProvideLogger(ExperimentClient.ExpClient, LogLevel.All).Log(message, level);
}
