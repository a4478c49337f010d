/*
 * Binds the remote milestone rules to a collector, then routes analytics events and a minute tick
 * into it. A rule that fires comes back through SendCoreEvent, which applies regional blocking and
 * the multi-shot rate before it reports to attribution and analytics. StartAsync runs the
 * sequence: wait for the remote controller, wait for the exchange rates, bind, subscribe, publish
 * the outcome. If one of the waits fails, nothing is subscribed and InitTask fails with the same
 * error.
 */
namespace Kestrow.Analytics.Extensions.CoreEvents;

/// <summary>Binds the milestone rules, feeds them the hub's events and sends what they fire.</summary>
internal sealed class CoreEventService : PackageService<CoreEventExtension>, IProviderService
{
    private readonly TaskCompletionSource<bool> _completion = new();

    public CoreEventService(CoreEventExtension module)
        : base(module)
    {
        Source = module.CoreEventSetting.RemoteConfigKey;
        FirstOpenTime = module.AnalysisAPI.GetUserProfile().firstOpenTime;
    }

    public override bool Enable => true;

    public Type API => typeof(CoreEventService);

    /// <summary>Succeeds once the rules are bound, and fails when they cannot be.</summary>
    public Task InitTask => _completion.Task;

    private static ILogger Logger => CoreEventLogger.Instance;

    /// <summary>
    /// Static so that GetHoursFromMillionSeconds works without an instance; it stays 0 until a
    /// service has been constructed.
    /// </summary>
    private static long FirstOpenTime { get; set; }

    private string Source { get; }

    /// <summary>The hours since the first open.</summary>
    public static double GetHoursFromMillionSeconds() => InstallAge.Hours(FirstOpenTime);

    /// <returns>False when the event is blocked; true otherwise, even if the rate gave no shot.</returns>
    public bool SendCoreEvent(
        IRegionalTraffic traffic, IValuePredict predict, CoreEventCondition rule, CoreEventSnapshot snapshot)
    {
        var key = rule.EventKey;
        if (traffic.ShouldBlockCoreEvent())
        {
            Logger.Debug($"事件Key [{key}],EventName: [{rule.event_name}] was blocked by remote controller");
            return false;
        }

        Logger.Info($"[{key}] Ac");
        EventParameter[] parameters = [.. snapshot.ToParameters(), ("source", Source)];
        if (snapshot.IsLegacy)
        {
            Shoot();
            return true;
        }

        // A predicted rate wins whenever it is given, and 0 counts as given: a prediction of 0
        // replaces a rule's 2, while -1 or no prediction at all leaves the 2.
        var rate = (predict.GetCoreEventConfig(key)?.MultiShotsRate).Or(rule.multi_shots_rate);
        Logger.Debug(Invariant($"事件Key[{key}] 当前的MultiShotRate为：{rate}"));
        MultiShot.Fire(rate, Shoot);
        return true;

        void Shoot()
        {
            // Only a positive value goes to attribution as revenue; a rule met without any is
            // tracked there as a plain event. Analytics receives the event with its parameters
            // either way.
            if (snapshot.Value > 0)
                MainModule.AttributionAPI.TrackRevenue(rule.event_name, rule.adjust_key, snapshot.Value, Money.Dollars);
            else
                MainModule.AttributionAPI.TrackEvent(rule.adjust_key, rule.event_name);
            MainModule.AnalysisAPI.SendEvent(rule.event_name, parameters);
        }
    }

    protected override void OnInitializing(CoreEventExtension module) => StartAsync().Forget();

    private async Task StartAsync()
    {
        try
        {
            var collector = await BindRulesAsync();
            // Subscribed only after binding, because the collector has no rules to feed before
            // that.
            MainModule.OnSendEventDelegate += (_, eventInfo) => collector.CollectEvent(eventInfo);
            KestrowHandlerContext.Instance.OnEveryMinuteEvent += collector.ScheduleDetection;
            SetStatus(Status.Initialized);
            _completion.TrySetResult(true);
            collector.ScheduleDetection();
        }
        catch (Exception error)
        {
            SetStatus(Status.InitializeFailed);
            _completion.TrySetException(error);
        }
    }

    private async Task<CoreEventCollector> BindRulesAsync()
    {
        var controller = Packages.Require<IRemoteController>();
        await controller.InitTask;
        var traffic = controller.GetRegionalTraffic();
        var predict = controller.GetValuePredict();
        var exchanger = controller.GetCurrencyExchanger();
        // The collector is given this exchanger, whose Exchange throws until its rates are loaded,
        // so the wait has to come before any event is collected.
        await exchanger.WaitForCompletion();

        var collector = new CoreEventCollector(exchanger, RemoteUtility.RemoteUserValueConditions(Source));
        await collector.Bind((_, rule, snapshot) => SendCoreEvent(traffic, predict, rule, snapshot));
        return collector;
    }
}
