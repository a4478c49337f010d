namespace Kestrow.Mediation;

/// <summary>The debugger's report; the field names are its JSON keys.</summary>
internal sealed class MediationDebuggerInfo
{
    public bool log_on;
    public string? ads_app_id;
    public AdMonitorMode ad_monitor_mode;
    public int version_code = Mediation.VersionCode;
    public string version_name = Mediation.VersionName;
    public AdConfigInfo? ad_config;
}

/// <summary>The configurations that the mediation can choose from.</summary>
internal sealed class AdConfigInfo
{
    public Response? default_;
    public Response? cached;
    public Response? monitor;
    public string? monitor_file_path;
}
