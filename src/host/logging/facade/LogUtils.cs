namespace Kestrow.Host;

/// <summary>Makes loggers and passes their lines to the installed printer.</summary>
public static class LogUtils
{
    private const string LoggerTagColor = "#B0E2FF";
    private const string ServiceTagColor = "#2E8B57";

    public static IPrinter? Printer { get; set; }

    public static bool CurrentEnvironmentLogEnable { get; set; } = true;

    /// <summary>Prints a line without applying any mask.</summary>
    public static void Log(string? tag, object? log, LogLevel level)
    {
        if (Printer is { } printer)
            printer.Println(tag, log, level);
        else
            DefaultPrinter.Println(tag, log, level);
    }

    public static void InstallDefaultPrinter(IPrinter? printer)
    {
        Printer = printer;
        CurrentEnvironmentLogEnable = (printer as ILogEnvironmentProvider)?.IsEnvironmentEnable() ?? true;
    }

    public static ILogger Provide(string tag, LogLevel level) => new Logger(Tint($"[{tag}]", LoggerTagColor), level);

    public static ILogger ProvideLogger(object? sender, LogLevel level) => sender switch
    {
        null => GameServiceLogger.Default,
        ILoggerProvider provider => provider.Provider(),
        IPackageAPI { Id: { } id } => Provide(id, level),
        _ => Provide(sender.GetType().Name, level),
    };

    public static string ServiceTagWrapper(string tag) =>
        GameContext.IsEditor ? Tint($"[{tag}]", ServiceTagColor) : tag;

    /// <summary>Colours a text where the log can show colours, which is only in an editor.</summary>
    internal static string Tint(string text, string color) =>
        GameContext.IsEditor ? $"<color={color}>{text}</color>" : text;
}
