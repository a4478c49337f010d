namespace Kestrow.Host;

/// <summary>A logger with a fixed tag, printed exactly as given, and a fixed mask.</summary>
public class Logger(string tag, LogLevel level) : ILogger
{
    public virtual LogLevel LogLevel { get; } = level;

    public virtual string Tag { get; } = tag;

    public virtual void Log(object? log, LogLevel level)
    {
        if ((level & LogLevel) != 0)
            LogUtils.Log(Tag, log, level);
    }
}
