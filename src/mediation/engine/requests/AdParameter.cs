namespace Kestrow.Mediation;

/// <summary>The network unit that one request of a load goes to.</summary>
public sealed class AdParameter
{
    internal AdParameter(PlatformMedium medium, AdFormat format)
    {
        Medium = medium;
        SdkAppID = Array.Find(Mediation.Instance.Config.Data.platforms, info => info.Platform == Platform)?.GetAppKey();

        string testUnitId = Mediation.TestMode ? Platform.GetPlatformClient().GetTestUnitId(format, SdkUnitId) : "";
        ReqSdkUnitId = testUnitId.Length > 0 ? testUnitId : SdkUnitId;
    }

    public PlatformMedium Medium { get; }

    public Platform Platform => Medium.Platform;

    /// <summary>The unit's place in its controller, counted from 1.</summary>
    public int AdStep => Medium.Index + 1;

    public string SdkUnitId => Medium.placement_id;

    public string? SdkAppID { get; }

    /// <summary>The unit that is really asked: in test mode, the network's test unit.</summary>
    public string ReqSdkUnitId { get; }

    public string? RequestType => Platform == Platform.Facebook ? "bidding" : null;

    /// <summary>The configured price, in US dollars for a thousand impressions.</summary>
    public float ECpm => Medium.extra_data.ecpm;
}
