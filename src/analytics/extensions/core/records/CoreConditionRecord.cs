/*
 * Accumulates event counts and a dollar total for one rule, tests them against thresholds and
 * copies them into snapshots. The working counts live in _counts; eventTimes is only their stored
 * form, filled before serialization and loaded after it, so a change made to the array alone is
 * overwritten at the next save.
 */
namespace Kestrow.Analytics.Extensions.CoreEvents;

/// <summary>The stored state of one milestone rule.</summary>
internal sealed partial class CoreConditionRecord : RuleRecord<CoreEventSnapshot>, ISerializationHooks
{
    /// <summary>The US dollars that the counted events were worth.</summary>
    public double totalValue;

    public EventTimes?[] eventTimes = [];
    public List<CoreEventSnapshot> snapshots = [];

    private readonly EventCounts _counts = [];

    protected override List<CoreEventSnapshot> Waiting => snapshots;

    public static CoreConditionRecord CreateInstance(string eventKey, string eventName) =>
        new() { eventKey = eventKey, eventName = eventName };

    public static string GetArchiveName(string eventKey) =>
        $"lib_core_ext@{ArchiveKeys.Escape(eventKey)}".ToLowerInvariant();

    public void SetEventTimes(string name, int times) => _counts[name] = times;

    public void CumulativeEventTimes(string name, double value)
    {
        // A negative value still counts the event but leaves the total alone: a total of 5 stays 5
        // after -2.
        _counts[name] = _counts.GetValueOrDefault(name) + 1;
        totalValue += Math.Max(0, value);
    }

    /// <summary>
    /// An event not counted yet reads as 0, so a threshold of 0 is met from the start.
    /// </summary>
    public bool CheckEventCondition(EventCondition condition) =>
        _counts.GetValueOrDefault(condition.event_name) >= condition.send_threshold;

    public override CoreEventSnapshot Snapshot()
    {
        var snapshot = new CoreEventSnapshot { value = totalValue };
        foreach (var (name, times) in _counts)
            snapshot.SetEventTimes(name, times);
        return snapshot;
    }

    public override void Clear()
    {
        base.Clear();
        totalValue = 0;
        _counts.Clear();
    }

    public void OnBeforeSerialize() => eventTimes = _counts.ToStored();

    public void OnAfterDeserialize() => _counts.Load(eventTimes);
}
