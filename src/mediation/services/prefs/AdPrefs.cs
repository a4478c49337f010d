/*
 * Gives each remembered fact its key and type, and reads or writes it through PrefsManager. Two
 * facts differ: the sampling threshold is also held in memory after its first use, and the ad
 * monitor mode goes directly to the engine's Preferences on every device.
 */
namespace Kestrow.Mediation;

/// <summary>What the mediation remembers about this device, by name.</summary>
internal static class AdPrefs
{
    private const string FirstOpenKey = "first_open";
    private const string FirstOpenTimeKey = "first_open_time";
    private const string ConfigReportedKey = "ad_config";
    private const string SampleThresholdKey = "lib_mv_sample_threshold";
    private const string AttReportedKey = "lib_mv_att_status_reported";
    private const string KilledAdKey = "lib_mv_fullscreen_ad_killed_info";
    private const string AdMonitorKey = "lib_m_debugger_ad_monitor";

    /// <summary>
    /// Null until the first ask; from then on this run no longer reads the stored threshold.
    /// </summary>
    private static float? _sampleThreshold;

    public static bool AttStatusReported
    {
        get => PrefsManager.GetBool(AttReportedKey, false);
        set => PrefsManager.SetBool(AttReportedKey, value);
    }

    public static string FullscreenAdKilledInfo
    {
        get => PrefsManager.GetString(KilledAdKey, "");
        set => PrefsManager.SetString(KilledAdKey, value);
    }

    /// <summary>
    /// A missing key counts as a first open, so this stays true until SetNotFirstOpen is called.
    /// </summary>
    public static bool IsFirstOpen() => PrefsManager.GetBool(FirstOpenKey, true);

    public static void SetNotFirstOpen() => PrefsManager.SetBool(FirstOpenKey, false);

    public static void SetFirstOpenTime(long milliseconds) => PrefsManager.SetLong(FirstOpenTimeKey, milliseconds);

    public static void SetAdConfigStatisticalSend() => PrefsManager.SetBool(ConfigReportedKey, true);

    public static bool AdConfigStatisticalHasSend() => PrefsManager.GetBool(ConfigReportedKey, false);

    public static string GetTcfPurposeStatus() => PrefsManager.GetString(TcString.PurposesPreferenceKey, "");

    /// <summary>This installation's lot, strictly between 0 and 1: it is sampled for the rates that reach it.</summary>
    public static float GetSampleThreshold()
    {
        _sampleThreshold ??= ReadOrDrawThreshold();
        L.D($"AdPrefs -> {SampleThresholdKey}: {_sampleThreshold}");
        return _sampleThreshold.Value;
    }

    public static void SetAdMonitorMode(AdMonitorMode mode)
    {
        // The write is posted, so a read straight after it may still see the old mode. Where the
        // monitor is unavailable, nothing is stored and the getter answers None.
        if (AdMonitorHelper.IsAvailable)
            KestrowSyncContext.Post(() => Preferences.SetInt(AdMonitorKey, (int)mode));
    }

    public static AdMonitorMode GetAdMonitorMode() =>
        AdMonitorHelper.IsAvailable ? (AdMonitorMode)Preferences.GetInt(AdMonitorKey) : AdMonitorMode.None;

    private static float ReadOrDrawThreshold()
    {
        // Zero stands for "not drawn yet". NextSingle can itself return 0, hence the loop.
        float threshold = PrefsManager.GetFloat(SampleThresholdKey, 0);
        while (threshold == 0)
            threshold = Chance.Decoration.NextSingle();
        // Storing the draw keeps the installation in the same sample across launches: with 0.3 it
        // is in for a rate of 0.5 and out for 0.05, run after run.
        PrefsManager.SetFloat(SampleThresholdKey, threshold);
        return threshold;
    }
}
