namespace Kestrow.Analytics;

/// <summary>How a source hands a campaign over: the first one stored for a platform stays.</summary>
internal static class CampaignExtensions
{
    private static readonly string[] EmptyCampaigns = ["null", "none", "empty"];

    /// <summary>Stores and reports what a source has just learned, unless the platform has a campaign.</summary>
    public static void Return(
        this CampaignCallback? callback, AttributionPlatform platform, string? campaign, string? data)
    {
        if (string.IsNullOrEmpty(campaign) || EmptyCampaigns.Contains(campaign.ToLowerInvariant()))
            return;

        var fillsInData =
            !string.IsNullOrEmpty(data) && string.IsNullOrEmpty(AttributionStorage.GetCampaignData(platform));
        if (!fillsInData && !string.IsNullOrEmpty(AttributionStorage.GetCampaign(platform)))
            return;

        AttributionStorage.SetCampaign(platform, campaign, data);
        callback?.Invoke(new CampaignObj(platform, CampaignState.SdkReturned, campaign));
    }

    /// <summary>Reports the campaign that an earlier start stored, if there is one.</summary>
    public static void Cached(this CampaignCallback? callback, AttributionPlatform platform)
    {
        if (AttributionStorage.GetCampaign(platform) is { Length: > 0 } campaign)
            callback?.Invoke(new CampaignObj(platform, CampaignState.Cached, campaign));
    }
}
