namespace Kestrow.Analytics;

/// <summary>A service that reports campaigns.</summary>
internal interface ICampaignService
{
    event CampaignCallback? CampaignEvent;
}
