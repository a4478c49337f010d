/*
 * Starts Firebase, then draws on two sources that do not wait for each other: the store's install
 * referrer, handed to GooglePlayInstallReferrerManager, and the campaign that the platform side
 * already holds. Both report through CampaignEvent.
 */
namespace Kestrow.Analytics;

/// <summary>The source of the Firebase campaign: the launching deep link, then the install referrer.</summary>
internal sealed class FirebaseCampaignService(AttributeModule module)
    : PackageService<AttributeModule>(module), ICampaignService
{
    public event CampaignCallback? CampaignEvent;

    public override bool Enable => true;

    public override void Log(string message, LogLevel level) => Write(message, level);

    internal static void Write(string message, LogLevel level) =>
        PlatformLoggers.FirebaseLogger.Log($"|[Attribution-Campaign]:{message}", level);

    protected override void OnInitializing(AttributeModule attribution) => FailOnError(StartAsync());

    private async Task StartAsync()
    {
        SetStatus((await FirebaseUtil.Instance.Initialize()).ToStatus());
        CampaignEvent?.Cached(AttributionPlatform.Firebase);
        if (!InitSucceed)
            return;

        // Passes the handlers subscribed at this moment; delegates are immutable, so a later
        // subscriber is not told of the referrer's campaign.
        GooglePlayInstallReferrerManager.Init(CampaignEvent).Forget();

        var campaign = Phone.InstallReferrer.GetCampaign();
        Log($"get campaign from deeplink =>{(string.IsNullOrEmpty(campaign) ? "NULL" : campaign)}", LogLevel.Info);
        if (!string.IsNullOrEmpty(campaign))
            Hub.Send("lib_google_deeplink", ("campaign", campaign));
        // Runs for an empty campaign too, so listeners also learn that this source had none.
        CampaignEvent?.Return(AttributionPlatform.Firebase, campaign, data: null);
    }
}
