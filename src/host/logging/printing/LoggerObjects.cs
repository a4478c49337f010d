namespace Kestrow.Host;

/// <summary>Holds the default printer and the switch that silences the logger.</summary>
public static class LoggerObjects
{
    public const string BaseTag = "KestrowLog";

    private static readonly Lazy<IO.IPrinter?> Fallback =
        new(() => IsDisabled ? null : new LoggerPrinter([new VirtualConsoleAdapter(BaseTag)]));

    private static IO.IPrinter? _installed;

    static LoggerObjects() => Application.Quitting += DisposeDefaultPrinter;

    /// <summary>The installed printer, or else one that feeds only the log cache.</summary>
    public static IO.IPrinter? Default => _installed ?? Fallback.Value;

    internal static bool IsDisabled { get; private set; }

    public static void InstallDefault(IO.IPrinter? printer)
    {
        var replaced = Interlocked.Exchange(ref _installed, printer);
        if (replaced != printer && replaced is IDisposable disposable)
            Quietly.Run(disposable.Dispose);
    }

    public static void SetDisabled(bool disabled) => IsDisabled = disabled;

    public static bool SetDefaultLogLevel(int level)
    {
        if (Default is not { } printer)
            return false;

        printer.LoggableLevel = level;
        return true;
    }

    public static void DisposeDefaultPrinter() => InstallDefault(null);
}
