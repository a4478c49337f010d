/*
 * Starts the AppsFlyer SDK and links it to AttributeModule in both directions. OnInitializing
 * leaves the real start to the first-frame event, where StartSdk creates the listening component,
 * configures the tracker and starts it. Campaign handlers that subscribe earlier wait in
 * _campaignDelegate and move to the component when it exists. The push token and the pseudo id are
 * fetched by tasks that nothing waits for, so they may arrive after the start.
 */
namespace Kestrow.Analytics;

/// <summary>Brings the AppsFlyer SDK up, reports its campaign and tells it what the install earns.</summary>
internal sealed partial class AppsFlyerService(AttributeModule module)
    : PackageService<AttributeModule>(module), ICampaignService
{
    private CampaignCallback? _campaignDelegate;

    public event CampaignCallback? CampaignEvent
    {
        // AttributeModule subscribes before it initializes the services, so its handler lands in
        // _campaignDelegate and reaches the component only through StartSdk.
        add
        {
            if (AppsFlyerComponent is null)
                _campaignDelegate += value;
            else
                AppsFlyerComponent.OnCampaignEvent += value;
        }

        remove
        {
            if (AppsFlyerComponent is null)
                _campaignDelegate -= value;
            else
                AppsFlyerComponent.OnCampaignEvent -= value;
        }
    }

    /// <summary>
    /// Without a setting the service is off and AttributeModule does not initialize it, which is
    /// what StartSdk's non-null setting rests on.
    /// </summary>
    public override bool Enable => AppsFlyerSetting?.Enable ?? false;

    private static IAttributionTracker Tracker => Phone.Attribution;

    private AppsFlyerSetting? AppsFlyerSetting { get; } = PlatformLoggers.Setting.AppsFlyerSetting;

    private AppsFlyerComponent? AppsFlyerComponent { get; set; }

    public override void Log(string message, LogLevel level) => Write(message, level);

    /// <summary>
    /// Static, so that the two components can write with the same prefix without holding the
    /// service.
    /// </summary>
    internal static void Write(string message, LogLevel level = LogLevel.Debug) =>
        PlatformLoggers.AppsFlyerLogger.Log($"|[Attribution]:{message}", level);

    protected override void OnInitializing(AttributeModule attribution)
    {
        if (AppsFlyerComponent is not null)
            return;

        var timer = Clock.StartTimer();
        // The timer is already running here, so the reported duration includes the wait for this
        // event.
        IContext.KestrowContext.Instance.OnFirstFrameEvent += () =>
        {
            StartSdk(AppsFlyerSetting!);
            GameContext.Resolve<IAnalysis>()
                ?.SendInitializeEvent("analytics_appsflyer", true, timer.ElapsedMilliseconds);
        };
        SendPushTokenAsync().Forget();
        // Waits neither for the push token nor for the first-frame event, so this status does not
        // mean that the SDK has started.
        SetStatus(Status.Initialized);
    }

    private static async Task SendPushTokenAsync()
    {
        if (await FirebaseUtil.Instance.Initialize() != InitResult.Success)
            return;

        var request = Phone.Identity.GetPushTokenAsync();
        // WhenAny ends without throwing even if the request fails or is cancelled. The token is
        // read only after success, when the second await returns at once.
        await Task.WhenAny(request);
        if (request.IsCompletedSuccessfully)
            Tracker.UpdateServerUninstallToken(await request);
    }

    private static async Task SendPseudoIdAsync()
    {
        if (await FirebaseUtility.GetFirebaseUserPseudoIdAsync() is not { Length: > 0 } id)
            return;

        Tracker.SetAdditionalData(new Dictionary<string, string?> { ["user_pseudo_id"] = id });
        Write($"设置AppsFlyer user_pseudo_id:{id}");
    }

    private static void LogResponse(string kind, TrackerResponse response) =>
        Write($"{kind}:StatusCode:{response.StatusCode},Description:{response.ErrorDescription}");

    private void StartSdk(AppsFlyerSetting setting)
    {
        Write("开始初始化AppsFlyer SDK.");
        var node = new Node("AppsFlyer");
        AppsFlyerComponent = node.AddComponent<AppsFlyerComponent>();
        IContext.KestrowContext.Instance.AttachChild(node, true);
        // The waiting handlers must move over before CheckCampaign, or the stored campaign would
        // be reported to nobody. They must also be in place before Tracker.Init, since the
        // component ignores conversion data while it has no handler.
        AppsFlyerComponent.OnCampaignEvent += _campaignDelegate;
        _campaignDelegate = null;
        AppsFlyerComponent.CheckCampaign();

        Tracker.RequestResponded += response => LogResponse("AppsFlyerOnRequestResponse", response);
        Tracker.InAppResponded += response => LogResponse("AppsFlyerInAppResponse", response);

        // Only Apple's store needs to be told the application's id.
        Tracker.Init(setting.DevKey, appId: null, AppsFlyerComponent);
        // Debug mode needs both the log level in the setting and a debug package. The purchase
        // connector below takes the same value as its sandbox switch.
        var isDebug = setting.LogLevel.HasFlag(LogLevel.Debug) && KestrowRuntime.IsDebugPackage();
        Tracker.SetIsDebug(isDebug);
        if (ApplicationExtension.GetClientId() is { Length: > 0 } clientId)
        {
            Tracker.SetCustomerUserId(clientId);
            Write($"设置AppsFlyer UserID:{clientId}");
        }

        SendPseudoIdAsync().Forget();
        // Attached only after Tracker.Init, so that no report is sent through a tracker that is
        // not set up.
        ListenToReports();
        if (setting.EnableAppsFlyerPurchaseConnector)
        {
            var options = new PurchaseConnectorOptions(
                "GOOGLE", IsSandbox: isDebug, StoreKitVersion: 2, LogsSubscriptions: true, LogsInAppPurchases: true);
            Tracker.ObservePurchases(options, node.AddComponent<PurchaseConnectorComponent>());
        }

        // Comes last, so that the listener, the user id and the purchase connector are in place
        // when the SDK starts.
        Tracker.Start();
    }
}
