/*
 * Moves the user between the groups of one strategy set. Compile must run first: it fills
 * Strategies and the two sets of watched event names. OnSendEvent then records dynamic tags and
 * calls DecideStrategy when an event brings something new. DecideStrategy takes the first strategy
 * that matches, and SaveToUser stores the new group and priority, clears the tags, sends the move
 * as an event and raises OnStrategyChangedEvent.
 */
namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>The strategy set of one remote key, with the user's group and dynamic tags in it.</summary>
internal sealed class StrategyGroupController : IStrategyController
{
    private const string Rule = "====================================";

    private readonly IJsonArchive<UserStrategy> _userArchive;
    private bool _isReportingMove;

    public StrategyGroupController(string remoteKey, string strategyArchiveKey, string dynamicTagArchiveKey)
    {
        RemoteKey = remoteKey;
        StrategyArchiveKey = strategyArchiveKey;
        DynamicTagArchiveKey = dynamicTagArchiveKey;
        _userArchive = Archives.GetJsonArchive<UserStrategy>(strategyArchiveKey);
        Logger.Info(Invariant($"当前[{remoteKey}]策略分组为: {User.group},优先级： {User.priority}."));
        TagController = new DynamicTagController(dynamicTagArchiveKey);
    }

    public event Action<string, int>? OnStrategyChangedEvent;

    public string RemoteKey { get; }

    public string[] RegisteredEvents => [.. CaredEvents];

    public string StrategyArchiveKey { get; }

    public string DynamicTagArchiveKey { get; }

    private static ILogger Logger => UserTagEventLogger.Instance;

    private IAnalysis Analysis { get; } = Packages.Require<IAnalysis>();

    private IDynamicTagController TagController { get; }

    private Strategy[] Strategies { get; set; } = [];

    private HashSet<string> CaredEvents { get; set; } = [];

    private HashSet<string> DynamicEvents { get; set; } = [];

    /// <summary>
    /// A user without a stored entry starts in NoGroup with priority 1.
    /// </summary>
    private UserStrategy User => _userArchive.GetOrCreate(() => new UserStrategy());

    public void OnSendEvent(string eventName, EventType eventType)
    {
        // SendTag records the tag as well as testing it, so it must run before the return below: a
        // tag sent while a move is reported is still kept, only not decided on.
        var isNewTag = DynamicEvents.Contains(eventName) && TagController.SendTag(eventName);
        // The event type is worked out against the names of all sets, so the second test narrows
        // it to this one.
        var isNewFact = eventType == EventType.CaredNew && CaredEvents.Contains(eventName);

        // A move's own event may come back as a condition; deciding on it could move the user to and fro for ever.
        if (_isReportingMove || !(isNewTag || isNewFact))
            return;

        Logger.Debug("Event checking " + eventName);
        DecideStrategy();
    }

    public bool Compile()
    {
        var text = RemoteUtility.GetValue(RemoteKey);
        if (string.IsNullOrEmpty(text))
        {
            Logger.Debug($"{RemoteKey} is null. Strategy:[{RemoteKey}] not apply.");
            return RemoteUtility.Result == FetchResult.Failure;
        }

        Logger.Info($"{RemoteKey} = {text}.");
        // Unreadable text leaves the strategies of an earlier Compile in force, or none if there
        // was no earlier one.
        if (StrategyCondition.CompileCondition(text) is not { } strategies)
        {
            Logger.Info($"{RemoteKey} Compile strategy conditions is empty.");
            return false;
        }

        Strategies = strategies;
        CaredEvents = [.. strategies.SelectMany(strategy => strategy.strategy_static_condition)];
        DynamicEvents = [.. strategies.SelectMany(strategy => strategy.strategy_dynamic_condition)];
        return false;
    }

    public void DecideStrategy()
    {
        Logger.Debug($"{Rule}开始检查[{RemoteKey}] 策略{Rule}");
        if (Strategies.Length == 0)
        {
            Logger.Debug("分组策略为空.");
            return;
        }

        // Array order settles several matches: if the second and third strategies both match, the
        // second wins, whatever their priorities are.
        if (Array.Find(Strategies, Matches) is { } strategy)
            SaveToUser(strategy);
        Logger.Debug($"{Rule}结束检查[{RemoteKey}] 策略{Rule}");
    }

    private bool Matches(Strategy strategy)
    {
        var isMatched = UserStrategyHandler.IsMatched(strategy, User, TagController);
        Logger.Debug($"Strategy [{strategy.strategy_group}] {(isMatched ? "matched success." : "not matched.")}");
        return isMatched;
    }

    private void SaveToUser(Strategy strategy)
    {
        var (group, priority) = (strategy.strategy_group, strategy.strategy_priority);
        _userArchive.Store(new UserStrategy { group = group, priority = priority }).Forget();
        // Cleared before the move's event goes out, so if that event is itself a dynamic
        // condition, its tag survives and counts towards the next move.
        TagController.Clear();
        Logger.Debug("User Strategy Group Changed!To " + group);

        _isReportingMove = true;
        EngineLog.Guard(() => Analysis.SendEvent(RemoteKey, ("group_name", group), ("strategy_priority", priority)));
        // Lowered before the subscribers are told, so events they send are decided on as usual.
        _isReportingMove = false;
        OnStrategyChangedEvent?.Invoke(group, priority);
    }
}
