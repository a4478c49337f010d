namespace Kestrow.Mediation;

/// <summary>Which network units one placement asks for an ad.</summary>
public sealed class MediationController
{
    public string app_placement_id = "";

    /// <summary>The number of an <see cref="Mirevo.Api.Model.AdFormat"/>.</summary>
    public string ad_style = "";

    public PlatformMedium[] ad = [];

    /// <summary>The number of the request strategy: a price ladder (1025), or else an auction.</summary>
    public int concurrent;

    /// <summary>Seconds for a unit to answer; 0 takes the default.</summary>
    public float timeout;

    public string conf_id = "";

    /// <summary>Stands for a placement that the configuration does not know.</summary>
    public static MediationController Empty { get; } = new();

    public AdFormat AdFormat => AdFormatExt.Parse(ad_style);
}

/// <summary>One ad unit of one network.</summary>
public sealed class PlatformMedium : IIndex
{
    public int platform_id;
    public string placement_id = "";
    public MediumExtras extra_data = new();

    public int Index { get; set; }

    public Platform Platform => (Platform)platform_id;
}

/// <summary>A unit's price and, in a monitor configuration, the script of its requests. Times are seconds.</summary>
public sealed class MediumExtras
{
    public float ecpm;
    public float biddingLoadTime;
    public bool biddingMonitorSuccess;
    public float loadTime;
    public bool monitorSuccess;
    public float returnECpm;
    public bool showSuccess;
}
