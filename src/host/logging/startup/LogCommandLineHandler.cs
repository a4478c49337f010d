using System.Globalization;

namespace Kestrow.Host;

/// <summary>The developer commands that switch logging, set its level and open the console.</summary>
public sealed class LogCommandLineHandler : ICommandReceiver
{
    public bool OnReceive(string cmd, Bundle bundle)
    {
        var value = bundle.GetValue();
        var isNumber = int.TryParse(value, CultureInfo.InvariantCulture, out var priority);
        switch (cmd)
        {
            case "fullLog" when isNumber:
                EnableLogging();
                LoggerObjects.SetDefaultLogLevel(priority);
                return true;
            case "virtualLog" when value == "1":
                return OpenConsole();
            case "env" when value == "0":
                Log.SwitchOff();
                return true;
            case "env":
                EnableLogging();
                return true;
            case "logLevel" when isNumber:
                return SetLevel(priority);
            default:
                return false;
        }
    }

    private static void EnableLogging()
    {
        var settings = LoggerSettings.LoadSettings();
        Log.SwitchOn(settings, LoggerObjects.Default?.LoggableLevel ?? settings.LogLevel);
    }

    private static bool SetLevel(int priority)
    {
        if (LoggerObjects.SetDefaultLogLevel(priority))
            return true;

        EngineLog.Warning("Please enable the logging environment first; otherwise, you cannot set the log level.");
        return false;
    }

    private static bool OpenConsole()
    {
        if (DeveloperTools.Console is not { } console)
            return false;

        if (KestrowSyncContext.IsKestrowThread)
            return console.Open();

        // The command channel's thread must not wait for a frame, so the line counts as handled once it is queued.
        KestrowSyncContext.Post(() => console.Open());
        return true;
    }
}
