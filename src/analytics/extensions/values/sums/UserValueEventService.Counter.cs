/*
 * Counts sent events in one static dictionary whose keys are also the list of watched names.
 * Detected registers the names and loads their history, and has to run before OnSendEvent is
 * attached, because OnSendEvent ignores names without an entry. The rules then query the counts
 * through CheckEventConditions and CheckIsActive.
 */
namespace Kestrow.Analytics.Extensions.UserValues;

// How often the events that the rules wait for have been sent since the game was installed.
internal sealed partial class UserValueEventService
{
    private static Dictionary<string, int> Counter { get; } = [];

    /// <summary>
    /// A missing group and entries without a name count as met. With a threshold of 3, a count of 2
    /// fails and 3 passes; a name that is not watched counts as 0.
    /// </summary>
    public static bool CheckEventConditions(EventCondition[]? eventGroup) => (eventGroup ?? []).All(entry =>
        entry.event_name.Length == 0 || Counter.GetValueOrDefault(entry.event_name) >= entry.send_threshold);

    public static bool CheckIsActive(string eventName) => Counter.GetValueOrDefault(eventName) > 0;

    public static void CollectEvent(string eventName) => Counter[eventName] = Counter.GetValueOrDefault(eventName) + 1;

    /// <summary>Fills the counter from the local event log.</summary>
    public static async Task Detected(IAnalysis analysis, IEnumerable<UserValueCollector> collectors)
    {
        // The zero registers the name, even if the history has nothing on it.
        foreach (var name in collectors.SelectMany(each => each.Conditions).SelectMany(rule => rule.WatchedEventNames))
            Counter[name] = 0;
        if (Counter.Count == 0)
            return;

        var statistics = analysis.GetStatisticsProvider();
        await statistics.WaitForCompletion();

        // The query reaches only up to the moment it is called and its results overwrite the
        // counts, so events sent meanwhile are kept aside and added afterwards: 4 from history and
        // 1 meanwhile give 5.
        var sentMeanwhile = new List<string>();
        analysis.OnSendEvent += Remember;
        try
        {
            var history = await statistics.QueryEventsCount([.. Counter.Keys], 0, TimeUtil.TimeMilliseconds);
            foreach (var (name, count) in history)
                Counter[name] = count;
        }
        finally
        {
            analysis.OnSendEvent -= Remember;
        }

        foreach (var name in sentMeanwhile.Where(Counter.ContainsKey))
            CollectEvent(name);

        void Remember(object? sender, EventInfo eventInfo) => sentMeanwhile.Add(eventInfo.EventName);
    }

    private void OnSendEvent(object? sender, EventInfo eventInfo)
    {
        if (!Counter.ContainsKey(eventInfo.EventName))
            return;

        // Counted before it is passed on, so that the rules see the new count.
        CollectEvent(eventInfo.EventName);
        _collectors.ForEach(collector => collector.CollectEvent(eventInfo.EventName));
    }
}
