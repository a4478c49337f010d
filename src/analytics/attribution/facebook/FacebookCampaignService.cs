/*
 * Waits for the Facebook SDK, then asks it for the deferred app link and attaches the ad revenue
 * and purchase handlers to the module. OnDeferredAppLink checks the link's address and passes its
 * campaign to CampaignEvent and to the event hub. Without a successful start neither happens, so
 * nothing reaches an SDK that is not up.
 */
namespace Kestrow.Analytics;

/// <summary>Takes the campaign from Facebook's deferred app link, and logs purchases and ad revenue there.</summary>
internal sealed partial class FacebookCampaignService(AttributeModule module)
    : PackageService<AttributeModule>(module), ICampaignService
{
    public event CampaignCallback? CampaignEvent;

    public override bool Enable => true;

    public override void Log(string message, LogLevel level) =>
        PlatformLoggers.FacebookLogger.Log($"|[Attribution-Campaign]:{message}", level);

    protected override void OnInitializing(AttributeModule attribution) => FailOnError(StartAsync());

    private async Task StartAsync()
    {
        SetStatus((await FacebookUtils.Instance.Initialize()).ToStatus());
        if (!InitSucceed)
            return;

        CampaignEvent?.Cached(AttributionPlatform.Facebook);
        Phone.AppEvents.FetchDeferredAppLinkData(OnDeferredAppLink);
        MainModule.OnTrackAdRevenue += OnTrackAdRevenue;
        MainModule.OnTrackTransactionStart += OnTrackTransactionStart;
        MainModule.OnTrackTransactionSuccess += OnTrackTransactionSuccess;
    }

    private void OnDeferredAppLink(AppLink link)
    {
        Log($"Fetch DeferredAppLink Data [Url]{link.Url} [TargetUrl]{link.TargetUrl}", LogLevel.Info);
        if (!Uri.TryCreate(link.TargetUrl, UriKind.Absolute, out var target)
            || target is not { Scheme: "analysis", Host: "authority" })
        {
            return;
        }

        var query = HttpUtils.ParseQueryString(target.Query);
        CampaignEvent?.Return(AttributionPlatform.Facebook, query["campaign"], target.Query);
        Hub.Send("trafficsource", ("campaign", query["campaign"]), ("adset", query["adset"]), ("ad", query["ad"]));
    }
}
