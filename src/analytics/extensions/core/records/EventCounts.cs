namespace Kestrow.Analytics.Extensions.CoreEvents;

/// <summary>Counts by event name, in the order in which the names were first counted.</summary>
internal sealed class EventCounts : OrderedDictionary<string, int>
{
    public EventTimes[] ToStored() =>
        [.. this.Select(count => new EventTimes { eventName = count.Key, times = count.Value })];

    public void Load(EventTimes?[] stored)
    {
        Clear();
        foreach (var count in stored.OfType<EventTimes>())
            this[count.eventName] = count.times;
    }
}
