namespace Kestrow.Analytics.Extensions.CoreEvents;

/// <summary>A milestone rule: it is met when every event of its group has been counted often enough.</summary>
internal sealed class CoreEventCondition : EventRule
{
    public double event_begin;

    /// <summary>The last hour at which events are counted; negative for no end.</summary>
    public double event_end = -1;

    public bool CountsAt(double hours) => IsWithin(hours, event_begin, event_end);

    public override string ToString() =>
        $"{{event_key:{event_key}, event_name:{event_name}, "
        + Invariant($"multi_shots_rate:{multi_shots_rate}, time_limit:{time_limit}, single_event:{single_event}, ")
        + $"event_group:{{{string.Join(", ", EventGroup.AsEnumerable())}}} }}";
}
