namespace Kestrow.Analytics;

/// <summary>The sources of a campaign; where several know one, the highest number wins.</summary>
public enum AttributionPlatform
{
    AppsFlyer = 1,
    Adjust = 2,
    Firebase = 3,
    Facebook = 4,
}

/// <summary>How a campaign came to be known; a higher state replaces a lower one.</summary>
public enum CampaignState
{
    /// <summary>Read back from the storage.</summary>
    Cached = 1,

    /// <summary>Reported by its source during this run.</summary>
    SdkReturned = 2,

    /// <summary>Set by the developer command.</summary>
    Monitor = 3,
}

/// <summary>The campaign that one source credits with the install.</summary>
public readonly record struct CampaignObj(AttributionPlatform Platform, CampaignState CampaignState, string? Campaign);

/// <summary>How a source reports a campaign.</summary>
public delegate void CampaignCallback(CampaignObj campaign);
