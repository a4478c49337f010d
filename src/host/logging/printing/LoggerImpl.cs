namespace Kestrow.Host;

/// <summary>A logger that writes through its own printer instead of the default one.</summary>
public class LoggerImpl(IO.IPrinter printer) : IO.ILogger, IDisposable
{
    public virtual void D(string? tag, string? message, params object?[]? args) =>
        printer.Write(LogPriority.Debug, tag, message, args);

    public virtual void I(string? tag, string? message, params object?[]? args) =>
        printer.Write(LogPriority.Info, tag, message, args);

    public virtual void E(string? tag, string? message, params object?[]? args) =>
        printer.Write(LogPriority.Error, tag, message, args);

    public virtual void W(string? tag, string? message, params object?[]? args) =>
        printer.Write(LogPriority.Warn, tag, message, args);

    public virtual void Dispose() => (printer as IDisposable)?.Dispose();
}
