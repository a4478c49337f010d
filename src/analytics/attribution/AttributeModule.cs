/*
 * Stands between the game and the attribution services: campaigns come in from them and tracking
 * reports go out to them. Init runs StartAsync, which loads the stored campaigns, subscribes to
 * the campaign services, starts the enabled ones and then sets the status. The Track methods go
 * through WhenStarted, which holds a report until that has happened and then raises the matching
 * event. Services hear a report only if they have subscribed to its event.
 */
namespace Kestrow.Analytics;

/// <summary>The attribution package: it collects the install campaign and passes revenue reports on.</summary>
[PackageInjector(CallbackOrder = 30)]
public sealed partial class AttributeModule : PackageExtension, IAttribution
{
    private readonly IService[] _services;

    public AttributeModule() => _services =
    [
        new FirebaseCampaignService(this),
        new FacebookCampaignService(this),
        new FacebookMetaReferrerService(this),
        new AppsFlyerService(this),
    ];

    public event EventHandler<EventToken>? OnTrackEvent;

    public event EventHandler<Transaction>? OnTrackTransactionStart;

    public event EventHandler<Transaction>? OnTrackTransactionSuccess;

    public event EventHandler<RevenueEvent>? OnTrackRevenueEvent;

    public event EventHandler<AdvertisingContext>? OnTrackAdRevenue;

    public override string Id => nameof(AttributeModule);

    public override string? PackageId => null;

    public override ILogger Logger { get; } =
        LogUtils.Provide(nameof(AttributeModule), PlatformLoggers.Setting.LogLevel);

    public void TrackEvent(string? eventToken, string? eventName) =>
        WhenStarted(() => OnTrackEvent?.Invoke(this, new EventToken(eventToken, eventName))).Forget();

    public void TrackTransactionStart(Transaction transaction) =>
        WhenStarted(() => OnTrackTransactionStart?.Invoke(this, transaction)).Forget();

    public void TrackTransactionSuccess(Transaction transaction) =>
        WhenStarted(() => OnTrackTransactionSuccess?.Invoke(this, transaction)).Forget();

    public void TrackRevenue(string? eventName, string? eventToken, double revenue, string? currency) =>
        WhenStarted(() => OnTrackRevenueEvent?.Invoke(this, new(eventName, eventToken, revenue, currency))).Forget();

    /// <summary>
    /// An AdvertisingContext is passed on as it is; another IAdRevenue is copied into one, without
    /// an AdType. The copy is made when the report is raised, so after a wait it holds the values
    /// of that moment.
    /// </summary>
    public void TrackAdRevenue(IAdRevenue adRevenue) =>
        WhenStarted(() => OnTrackAdRevenue?.Invoke(this, adRevenue as AdvertisingContext ?? Copy(adRevenue))).Forget();

    protected override void Init() => FailOnError(StartAsync());

    private static AdvertisingContext Copy(IAdRevenue adRevenue) => new()
    {
        Placement = adRevenue.Placement,
        RevenueUnit = adRevenue.RevenueUnit,
        RevenueAmount = adRevenue.RevenueAmount,
        Source = adRevenue.Source,
        RevenueCurrency = adRevenue.RevenueCurrency,
        RevenueNetworkName = adRevenue.RevenueNetworkName,
    };

    private async Task StartAsync()
    {
        KestrowRuntime.Install();
        KestrowRuntime.InjectCommandReceiver(new CampaignMonitor(this));
        await InitializerUtils.WaitForMonoFirstStarted();

        // The stored campaigns go in first so that fresh reports can replace them. The handlers
        // are attached before the services start, so that a campaign reported during Init is not
        // lost.
        LoadCachedCampaigns();
        foreach (var source in _services.OfType<ICampaignService>())
            source.CampaignEvent += OnCampaignChanged;
        foreach (var service in _services.Where(service => service.Enable))
            EngineLog.Guard(service.Init);
        // Set last, because from here on WhenStarted lets reports through without waiting.
        SetStatus(Status.Initialized);
    }

    /// <summary>
    /// Once the module is initialized the report runs at once, within the caller's own call. The
    /// callers do not wait for the returned task.
    /// </summary>
    private async Task WhenStarted(Action report)
    {
        if (CurrentStatus != Status.Initialized)
            await InitTask;
        report();
    }
}
