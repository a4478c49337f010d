namespace Kestrow.Host;

/// <summary>Passes host lines on to the logger, each once, at the priority of its most severe level.</summary>
public sealed class InternalPrinterProvider : IPrinter, ILogEnvironmentProvider
{
    public void Println(string? tag, object? log, LogLevel level)
    {
        if (log != null)
            LoggerObjects.Default.Write(PriorityOf(level), tag, log.ToString(), args: null);
    }

    public bool IsEnvironmentEnable() => LoggerSettings.LoadSettings().AdmitsThisPackage();

    private static int PriorityOf(LogLevel level) => level switch
    {
        _ when level.HasFlag(LogLevel.Fatal) => LogPriority.Assert,
        _ when level.HasFlag(LogLevel.Error) => LogPriority.Error,
        _ when level.HasFlag(LogLevel.Warn) => LogPriority.Warn,
        _ when level.HasFlag(LogLevel.Info) => LogPriority.Info,
        _ when level.HasFlag(LogLevel.Debug) => LogPriority.Debug,
        _ => LogPriority.Verbose,
    };
}

/// <summary>Drops every host line.</summary>
public sealed class NonePrinterProvider : IPrinter
{
    public void Println(string? tag, object? log, LogLevel level)
    {
    }
}
