/*
 * Routes each payment to the collectors of its kind and turns a fired rule into an analytics event
 * and an attribution report. StartAsync reads the first open time, binds one collector for each
 * kind, loads the event counts and only then subscribes to events and revenue. From there payments
 * go through CollectValue to the collectors, which call back SendValueEvent, and that ends in
 * Shoot. A check every minute also lets the collectors send snapshots that have become due.
 */
using Kestrow.Purchasing;
using Mirevo.Api;
using Mirevo.Api.Model;

namespace Kestrow.Analytics.Extensions.UserValues;

/// <summary>Feeds ad and purchase revenue to the value rules and sends what they fire.</summary>
internal sealed partial class UserValueEventService(UserValueExtension module)
    : PackageService<UserValueExtension>(module)
{
    private readonly List<UserValueCollector> _collectors = [];

    public override bool Enable => true;

    /// <summary>
    /// Set in StartAsync before any collector is bound; GetHoursFromMillionSeconds depends on it.
    /// </summary>
    private static long FirstOpenTime { get; set; }

    /// <summary>The hours since the first open.</summary>
    public static double GetHoursFromMillionSeconds() => InstallAge.Hours(FirstOpenTime);

    /// <returns>False when the event is blocked; true otherwise, even if the rate gave no shot.</returns>
    public bool SendValueEvent(UserValueType type, UserValueCondition rule, ValueEventSnapshot snapshot)
    {
        if (type.IsBlocked(MainModule.TrafficAPI))
        {
            Log($"[{rule.EventKey}] was blocked by remote controller.", LogLevel.Debug);
            return false;
        }

        // An old snapshot skips both rates and goes out in a single shot, without the two rate
        // parameters.
        if (snapshot.isLegacy)
        {
            Shoot(type, rule, snapshot.value);
            return true;
        }

        // Predicted rates come before the rule's own; with no prediction for this key the null
        // falls through to the rule.
        var predicted = type.GetConfig(MainModule.ValuePredictAPI, rule.EventKey);
        var valueRate = (predicted?.ValueRate).Or(rule.value_rate);
        var shotsRate = (predicted?.MultiShotsRate).Or(rule.multi_shots_rate);
        Log(Invariant($"[{rule.event_name}] 事件触发，MultiShotRate为：{shotsRate}，valueRate为:{valueRate}"), LogLevel.Debug);
        // Each shot carries the full scaled value: a snapshot of 10 at a value rate of 0.5 sends 5
        // every time, not a share of it.
        MultiShot.Fire(shotsRate, () =>
            Shoot(type, rule, snapshot.value * valueRate, ("valueRate", valueRate), ("multiShotRate", shotsRate)));
        return true;
    }

    protected override void OnInitializing(UserValueExtension module) => FailOnError(StartAsync());

    private async Task StartAsync()
    {
        var analysis = MainModule.AnalysisAPI;
        // The profile with the first open time is read only after analytics has started.
        await analysis.InitTask;
        FirstOpenTime = analysis.GetUserProfile().firstOpenTime;
        foreach (var type in Enum.GetValues<UserValueType>())
            _collectors.Add(await CreateUserValueCollector(type));

        // The counts have to be there before the activation state is synced, and before
        // OnSendEvent is attached, as loading the history overwrites them.
        await Detected(analysis, _collectors);
        _collectors.ForEach(collector => collector.SyncActiveEventState());

        analysis.OnSendEvent += OnSendEvent;
        CalvioMediation.Instance.OnAdRevenuePaidEvent += OnAdRevenuePaid;
        Packages.Require<IPurchasing>().RevenuePaid += OnPurchaseRevenuePaid;
        SetStatus(Status.Initialized);

        // The first pass also looks at sums left from the last session; the passes every minute
        // look only at snapshots.
        ScheduleDetection(checkLatest: true);
        KestrowHandlerContext.Instance.OnEveryMinuteEvent += () => ScheduleDetection(checkLatest: false);
    }

    private async Task<UserValueCollector> CreateUserValueCollector(UserValueType type)
    {
        var rules = RemoteUtility.RemoteUserValueConditions(type.GetSource(MainModule.UserValueEventSetting));
        var collector = new UserValueCollector(type, rules);
        await collector.Bind(this);
        return collector;
    }

    private void ScheduleDetection(bool checkLatest) =>
        _collectors.ForEach(collector => collector.ScheduleDetection(checkLatest));

    private void OnPurchaseRevenuePaid(IRevenuePaidEvent paid)
    {
        Log(Invariant($"Revenue : Purchasing : {paid.IsoCurrencyCode} : {paid.Revenue}"), LogLevel.Debug);
        // Purchases have no ad network, so a rule with a list of target platforms does not accept
        // them unless the list contains -1.
        CollectValue(UserValueType.IapValue, new UserValue(paid.Revenue, UserValue.NoPlatform));
    }

    private void OnAdRevenuePaid(AdInfo ad)
    {
        // The ad value arrives in micros and is brought to whole currency units, the scale in
        // which thresholds are set.
        var revenue = ad.AdValue.Value * Money.UnitsPerMicro;
        var currency = ad.AdValue.CurrencyCode;
        Log(Invariant($"Revenue : Mediation :{ad.AdFormat} : {revenue},{currency},{ad.NetworkId}"), LogLevel.Debug);
        if (currency != Money.Dollars)
            Log("广告价值单位不是USD，请及时反馈！", LogLevel.Warn);
        // A negative amount is dropped, so it cannot lower a sum; zero is passed on.
        if (revenue >= 0)
            CollectValue(UserValueType.AdValue, new UserValue(revenue, ad.NetworkId));
    }

    private void CollectValue(UserValueType type, UserValue value)
    {
        // The mixed list takes part in both kinds: an ad payment of 0.02 reaches the AdValue and
        // MixValue collectors, but not IapValue.
        foreach (var collector in _collectors.Where(each => each.Type == type || each.Type == UserValueType.MixValue))
            collector.CollectValue(value);
    }

    /// <summary>
    /// The type is that of the rule's list, not of the payment, so a mixed rule reports the mixed
    /// list's remote key as its source even if an ad payment fired it.
    /// </summary>
    private void Shoot(UserValueType type, UserValueCondition rule, double value, params EventParameter[] rates)
    {
        MainModule.AnalysisAPI.SendEvent(
            rule.event_name,
            [
                .. rule.EventGroup
                    .Where(entry => entry.event_name.Length > 0)
                    .Select(entry => new EventParameter(entry.event_name, entry.send_threshold)),
                ("currency", Money.Dollars),
                ("source", type.GetSource(MainModule.UserValueEventSetting)),
                ("value", value),
                .. rates,
            ]);
        // Attribution gets the same value as analytics, with the rate already applied, so the two
        // reports agree.
        MainModule.AttributionAPI.TrackRevenue(rule.event_name, rule.adjust_key, value, Money.Dollars);
    }
}
