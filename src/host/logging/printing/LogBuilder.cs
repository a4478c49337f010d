namespace Kestrow.Host;

/// <summary>Builds printers and loggers, which all share the adapters that its factory made once.</summary>
public class LogBuilder(Func<IEnumerable<ILogAdapter?>?>? adapterFactory)
{
    private readonly ConfigBuilderImpl _config = new(adapterFactory);
    private bool _isAsync;
    private int _priority = LogPriority.Verbose;

    public LogBuilder SetAsyncLogMode(bool isAsync)
    {
        _isAsync = isAsync;
        return this;
    }

    public LogBuilder SetLogPriority(int priority)
    {
        _priority = priority;
        return this;
    }

    public virtual void InstallAsDefault()
    {
        if (BuildOnly() is { } printer)
            LoggerObjects.InstallDefault(printer);
    }

    public virtual IO.ILogger BuildLogger() =>
        new LoggerImpl(BuildOnly() ?? throw new ArgumentException("Please configure at least one LogAdapter instance"));

    public IO.IPrinter? BuildOnly() => _config.Output() is { Length: > 0 } adapters
        ? new LoggerPrinter(adapters, _isAsync) { LoggableLevel = _priority }
        : null;

    private sealed class ConfigBuilderImpl(Func<IEnumerable<ILogAdapter?>?>? factory)
    {
        private readonly ILogAdapter?[]? _adapters = factory?.Invoke()?.ToArray();

        public ILogAdapter?[]? Output() => _adapters;
    }
}
