namespace Kestrow.Mediation;

/// <summary>What debugging tools can read and steer through the plug-in's commands, on any thread.</summary>
internal static partial class MediationDebugger
{
    public static bool ForceShowLog
    {
        get => Volatile.Read(ref field);
        set => Volatile.Write(ref field, value);
    }

    public static void ChangeAdMonitorMode(AdMonitorMode mode) => AdMonitorHelper.AdMonitorMode = mode;

    public static string ReadMediationConfig() => FieldJson.ToJson(new MediationDebuggerInfo
    {
        log_on = L.ShowLog(),
        ads_app_id = Mediation.Instance.AppId,
        ad_monitor_mode = AdMonitorHelper.AdMonitorMode,
        ad_config = new AdConfigInfo
        {
            default_ = Response.ReadDefault(),
            cached = Response.TryParse(Files.ReadText(Mediation.CacheFilePath)),
            monitor = GetPhoneMonitorConfig(),
            monitor_file_path = Mediation.PhoneMonitorConfigFilePath,
        },
    });

    /// <summary>None when the monitor file is missing, empty or damaged.</summary>
    public static Response? GetPhoneMonitorConfig() => Response.TryParse(ReadMonitorFile());

    /// <summary>The text of the monitor file; none when it is missing.</summary>
    public static Task<string?> GetPhoneMonitorConfigAsync() =>
        Files.System.Exists(Mediation.PhoneMonitorConfigFilePath)
            ? Background.Run(ReadMonitorFile)
            : Task.FromResult<string?>(null);

    private static string? ReadMonitorFile() => Files.ReadText(Mediation.PhoneMonitorConfigFilePath);
}
