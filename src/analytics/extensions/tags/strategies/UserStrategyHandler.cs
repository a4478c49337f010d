/*
 * Builds strategy sets from remote keys, decides each one and judges whether a strategy fits the
 * user. StartHandle must run first: it stores the first open time that Judge needs, hooks the
 * update event, and takes the listed keys plus the default one through AppendControllers. Sets
 * whose configuration is still missing wait for the remote-changed event and enter through
 * ActivateLateAsync. Either way a set is put into Controllers, has its change event forwarded by
 * OnControllerChanged, and only then gets its first decision. After that OnUpdate has all of
 * Controllers decide again.
 */
namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>Runs the strategy sets: it builds them, passes events on and has them decide anew every hour.</summary>
internal static partial class UserStrategyHandler
{
    private const string DefaultKey = "user_grouping_strategy";
    private const string KeyListKey = "user_grouping_key";
    private const string KeyListLineEnd = "].";
    private const double CheckIntervalSeconds = 3600;

    private static long _firstOpenTime;

    /// <summary>Raised after every move in any set.</summary>
    public static event Action<StrategyContext>? OnStrategyChangedEvent;

    private static ILogger Logger => UserTagEventLogger.Instance;

    private static List<IStrategyController> Controllers { get; } = [];

    private static double LastCheckTime { get; set; }

    public static async Task StartHandle(long firstOpenTime)
    {
        _firstOpenTime = firstOpenTime;
        // Starts the hour now, because the first decision is made below and not by OnUpdate.
        LastCheckTime = Time.RealTime;
        CaredEvents.UnionWith(await LoadNamesAsync(CaredEventsArchive));
        // Removing the handler first keeps it attached once even if StartHandle runs again.
        IContext.KestrowContext.Instance.OnUpdateEvent -= OnUpdate;
        IContext.KestrowContext.Instance.OnUpdateEvent += OnUpdate;

        var text = RemoteUtility.GetValue(KeyListKey);
        Logger.Debug($"{KeyListKey} = {text}{KeyListLineEnd}");
        var keys = RemoteArray.Compile(text) ?? [];

        // Before the waits below, during which the retry may succeed.
        if (keys.Length == 0)
            RemoteUtility.ReadAfterRetry(KeyListKey, fetched => AppendListedAsync(fetched).Forget(), KeyListLineEnd);

        // Union drops repeated keys and adds the default key unless it is listed, so the default
        // set is built even when the list is empty or unreadable.
        var ready = await AppendControllers(keys.Union([DefaultKey]));
        await FlushPendingEvents();
        StartCheck(ready);
    }

    /// <returns>The sets that are active now; the others join after the retry of a failed fetch.</returns>
    public static async Task<List<IStrategyController>> AppendControllers(IEnumerable<string> keys)
    {
        // Made into a list so that BuildController runs once for each key; a lazy query would
        // create new controllers at every pass and Except below would match none of them.
        List<IStrategyController> built = [.. keys.Select(BuildController)];
        // Compile returns true for a set that has to wait for the remote retry, so true means not
        // ready.
        var waiting = built.FindAll(controller => controller.Compile());
        if (waiting.Count > 0)
            RemoteUtility.OnRemoteChangedEvent += () => ActivateLateAsync(waiting).Forget();

        List<IStrategyController> ready = [.. built.Except(waiting)];
        Controllers.AddRange(ready);
        if (ready.Count > 0)
            await OnControllerChanged(ready);
        return ready;
    }

    public static IStrategyController BuildController(string remoteKey)
    {
        var name = ArchiveKeys.Escape(remoteKey);
        // The default key has fixed storage names; another key gets names derived from its escaped
        // form, which keeps the sets' stored data apart.
        return remoteKey == DefaultKey
            ? new StrategyGroupController(remoteKey, "O_User_Strategy", "O_Label_Container")
            : new StrategyGroupController(remoteKey, $"{name}_user", $"{name}_container");
    }

    public static void StartCheck() => StartCheck(Controllers);

    public static void StartCheck(List<IStrategyController> controllers) =>
        controllers.ForEach(controller => controller.DecideStrategy());

    public static bool IsMatched(Strategy strategy, UserStrategy user, IDynamicTagController tags)
    {
        var (isMatched, verdict) = Judge(strategy, user, tags);
        Logger.Debug($"[{strategy.strategy_group}] {verdict}");
        return isMatched;
    }

    /// <summary>
    /// The first check that fails decides, so the cheap comparisons come before the event and tag
    /// lookups. An equal priority passes: with a user at 3, a strategy of 2 is refused and one of 3
    /// goes on.
    /// </summary>
    private static (bool IsMatched, string Verdict) Judge(
        Strategy strategy, UserStrategy user, IDynamicTagController tags)
    {
        var requiredGroup = strategy.strategy_current_group;
        var hours = strategy.strategy_time_limit;
        if (strategy.strategy_group == user.group)
            return (false, "与当前分组相同，跳出！");
        if (requiredGroup != UserStrategy.NoGroup && requiredGroup != user.group)
            return (false, $"用户当前分组为:{user.group}，!= {requiredGroup}, 跳出！");
        if (strategy.strategy_priority < user.priority)
            return (false, Invariant($"用户当前优先级为:{user.priority}，< {strategy.strategy_priority}, 跳出！"));
        // Refused only once the moment that lies this many hours after the first open is in the
        // past.
        if (hours != Strategy.NoTimeLimit && InstallAge.TimeAtHour(_firstOpenTime, hours) < TimeUtil.TimeMilliseconds)
            return (false, Invariant($"超出 {hours}小时, 跳出！"));
        // An empty list of static conditions passes, since All is true for no elements.
        if (!strategy.strategy_static_condition.All(CaredReportedEvents.Contains))
            return (false, "不满足静态条件, 跳出！");
        if (strategy.strategy_dynamic_condition.Length == 0)
            return (true, "匹配成功！");

        return strategy.strategy_dynamic_condition.All(tags.ContainsTag)
            ? (true, "满足动态条件, 跳出！")
            : (false, "不满足动态条件, 跳出！");
    }

    /// <summary>
    /// StartHandle has already added the default set, so it is left out here; a text that yields no
    /// keys adds nothing.
    /// </summary>
    private static async Task AppendListedAsync(string? text) =>
        StartCheck(await AppendControllers((RemoteArray.Compile(text) ?? []).Except([DefaultKey])));

    private static async Task ActivateLateAsync(List<IStrategyController> controllers)
    {
        // Compiled again because the first attempt came before the remote values changed.
        controllers.ForEach(controller => controller.Compile());
        Controllers.AddRange(controllers);
        await OnControllerChanged(controllers);
        StartCheck(controllers);
    }

    private static async Task OnControllerChanged(List<IStrategyController> added)
    {
        Logger.Debug($"Start handle controller:{added.Count}");
        await WatchRegisteredEventsAsync();
        // Attached before the callers start a check, so that the move made by a set's first
        // decision is forwarded too.
        foreach (var controller in added)
        {
            controller.OnStrategyChangedEvent += (group, priority) =>
                OnStrategyChangedEvent?.Invoke(new StrategyContext(group, controller.RemoteKey, priority));
        }
    }

    private static void OnUpdate()
    {
        if (Time.RealTime - LastCheckTime < CheckIntervalSeconds)
            return;

        Logger.Debug(Invariant($"OnUpdate checking--[{Time.RealTime}]-[{LastCheckTime}]."));
        // Set before the check, so a check that throws is not repeated at the next update but an
        // hour later.
        LastCheckTime = Time.RealTime;
        StartCheck();
    }
}
