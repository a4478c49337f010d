namespace Kestrow.Analytics.Extensions;

/// <summary>An event that a rule counts, and how often it must have been sent.</summary>
internal sealed class EventCondition
{
    public string event_name = "";
    public int send_threshold;

    public override string ToString() => Invariant($"{{event_name:{event_name}, send_threshold:{send_threshold}}}");
}
