namespace Kestrow.Host;

/// <summary>Writes lines through the default printer; messages take "{0}" placeholders.</summary>
public static partial class Log
{
    public static void V(string? tag, string? message, params object?[]? args) =>
        LoggerObjects.Default.Write(LogPriority.Verbose, tag, message, args);

    public static void D(string? tag, string? message, params object?[]? args) =>
        LoggerObjects.Default.Write(LogPriority.Debug, tag, message, args);

    public static void I(string? tag, string? message, params object?[]? args) =>
        LoggerObjects.Default.Write(LogPriority.Info, tag, message, args);

    public static void W(string? tag, string? message, params object?[]? args) =>
        LoggerObjects.Default.Write(LogPriority.Warn, tag, message, args);

    public static void E(string? tag, string? message, params object?[]? args) =>
        LoggerObjects.Default.Write(LogPriority.Error, tag, message, args);

    public static void E(string? message, params object?[]? args) =>
        LoggerObjects.Default.Write(LogPriority.Error, null, message, args);

    public static void Wtf(string? tag, string? message, params object?[]? args) =>
        LoggerObjects.Default.Write(LogPriority.Assert, tag, message, args);

    public static LogBuilder Builder(Func<IEnumerable<ILogAdapter?>?>? adapterFactory) => new(adapterFactory);
}
