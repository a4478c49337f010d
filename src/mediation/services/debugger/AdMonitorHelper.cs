namespace Kestrow.Mediation;

/// <summary>Where the ads of a test build come from.</summary>
internal enum AdMonitorMode
{
    /// <summary>From the plug-in, as configured.</summary>
    None = 0,

    /// <summary>From the simulator, with the outcomes of the monitor configuration.</summary>
    PrefabAd = 1,

    /// <summary>From the plug-in, with the values of the monitor configuration.</summary>
    NormalAd = 2,
}

/// <summary>The ad monitor's mode, which outlasts the run. Any thread may change it.</summary>
internal static class AdMonitorHelper
{
    private static volatile AdMonitorMode _adMonitorMode;

    static AdMonitorHelper() => _adMonitorMode = AdPrefs.GetAdMonitorMode();

    public static bool IsAvailable => Mediation.TestMode && RunningOn.Android;

    public static AdMonitorMode AdMonitorMode
    {
        get => _adMonitorMode;
        set
        {
            if (_adMonitorMode == value)
                return;

            _adMonitorMode = value;
            AdPrefs.SetAdMonitorMode(value);
        }
    }

    public static bool IsMonitorAdOn() =>
        IsAvailable && AdMonitorMode is AdMonitorMode.PrefabAd or AdMonitorMode.NormalAd;

    public static bool UsePrefabAd() => IsAvailable ? AdMonitorMode == AdMonitorMode.PrefabAd : RunningOn.Editor;
}
