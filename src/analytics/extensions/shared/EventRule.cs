namespace Kestrow.Analytics.Extensions;

/// <summary>What milestone rules and value rules have in common. All times are hours since the first open.</summary>
internal abstract class EventRule
{
    public string event_key = "";

    /// <summary>The event to send.</summary>
    public string event_name = "";

    /// <summary>A rule that is met before this hour keeps a snapshot, which is sent once the hour has come.</summary>
    public double time_limit_begin;

    /// <summary>The hour at which the rule ends; negative for never.</summary>
    public double time_limit = -1;

    public float multi_shots_rate = 1;

    /// <summary>The attribution event token.</summary>
    public string adjust_key = "";

    public bool single_event;
    public EventCondition?[] event_group = [];

    /// <summary>Names the rule's archive, its predicted weights and its log lines.</summary>
    public string EventKey => event_key.Length > 0 ? event_key : event_name;

    public EventCondition[] EventGroup => field ??= [.. event_group.OfType<EventCondition>()];

    public IEnumerable<string> GroupEventNames =>
        EventGroup.Select(entry => entry.event_name).Where(name => name.Length > 0);

    public bool CountsItsOwnEvent => GroupEventNames.Contains(event_name);

    public string DescribeTimeLimit(double hours) => Invariant($"[{EventKey}] TimeLimit [{hours}]");

    public string DescribeTooEarly(double hours) =>
        Invariant($"[{EventKey}] < beginTime[{time_limit_begin}] <-[{hours}]");

    public bool HasEndedAt(double hours) => time_limit >= 0 && hours >= time_limit;

    /// <summary>Unlike <see cref="HasEndedAt"/>, false at the very hour of the limit.</summary>
    public bool IsPastLimitAt(double hours) => time_limit >= 0 && hours > time_limit;

    /// <summary>Both ends belong to the window; a negative end means none.</summary>
    protected static bool IsWithin(double hours, double begin, double end) =>
        hours >= begin && (end < 0 || hours <= end);
}
