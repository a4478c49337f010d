namespace Kestrow.Host;

/// <summary>A tagged logger with a level mask.</summary>
public interface ILogger
{
    LogLevel LogLevel { get; }

    void Log(object? log, LogLevel level);
}

/// <summary>The place where the lines of all host loggers end up.</summary>
public interface IPrinter
{
    void Println(string? tag, object? log, LogLevel level);
}

/// <summary>A printer that knows whether logging is on for this kind of package.</summary>
public interface ILogEnvironmentProvider
{
    bool IsEnvironmentEnable();
}

/// <summary>An object that supplies its own logger.</summary>
public interface ILoggerProvider
{
    ILogger Provider();
}
