using System.Diagnostics;

namespace Kestrow.Host.IO;

// These two share their names with the facade's interfaces, hence the namespace of their own.

/// <summary>Takes formatted lines at or above a priority.</summary>
public interface IPrinter
{
    int LoggableLevel { get; set; }

    bool RequiredStacktrace { get; }

    void Printf(int priority, string? tag, string message, StackTrace? stackTrace);
}

/// <summary>A logger with a printer of its own; messages take "{0}" placeholders.</summary>
public interface ILogger
{
    void D(string? tag, string? message, params object?[]? args);

    void I(string? tag, string? message, params object?[]? args);

    void E(string? tag, string? message, params object?[]? args);

    void W(string? tag, string? message, params object?[]? args);
}
