namespace Kestrow.Host;

public static partial class Log
{
    static Log()
    {
        KestrowRuntime.Install();
        KestrowRuntime.InjectCommandReceiver(new LogCommandLineHandler());
    }

    public static bool IsInitialization { get; private set; }

    /// <summary>Switches logging on or off, once, as the settings say for this kind of package.</summary>
    [AutoInitializer(int.MaxValue)]
    [RegistryType(LoadPhase.AfterAssembliesLoaded)]
    public static void Install()
    {
        if (IsInitialization)
            return;

        var settings = LoggerSettings.LoadSettings();
        IsInitialization = true;
        if (settings.AdmitsThisPackage())
            SwitchOn(settings, settings.LogLevel);
        else
            SwitchOff();
    }

    internal static void SwitchOn(LoggerSettings settings, int priority)
    {
        settings.CurrentBuilder()?.SetAsyncLogMode(settings.IsAsyncMode).SetLogPriority(priority).InstallAsDefault();
        LogUtils.InstallDefaultPrinter(new InternalPrinterProvider());
        DeveloperTools.LogCache?.MaxCacheSize = settings.MaxCacheSize;
        LoggerObjects.SetDisabled(false);
    }

    internal static void SwitchOff()
    {
        LogUtils.InstallDefaultPrinter(new NonePrinterProvider());
        LoggerObjects.SetDisabled(true);
    }
}
