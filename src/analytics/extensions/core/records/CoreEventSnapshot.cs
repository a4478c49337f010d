namespace Kestrow.Analytics.Extensions.CoreEvents;

/// <summary>The counts and the value with which a milestone rule was met.</summary>
internal sealed class CoreEventSnapshot : ISerializationHooks
{
    public bool isLegacy;
    public double value;
    public EventTimes?[] eventTimes = [];

    private readonly EventCounts _counts = [];

    public double Value => value;

    /// <summary>It was taken by an earlier version, and is sent exactly once.</summary>
    public bool IsLegacy => isLegacy;

    public void SetEventTimes(string name, int times) => _counts[name] = times;

    public List<EventParameter> ToParameters() =>
    [
        .. _counts.Select(count => new EventParameter(count.Key, count.Value)),
        ("value", value),
        ("currency", Money.Dollars),
    ];

    public void OnBeforeSerialize() => eventTimes = _counts.ToStored();

    public void OnAfterDeserialize() => _counts.Load(eventTimes);
}
