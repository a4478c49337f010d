namespace Kestrow.Analytics.Extensions.CoreEvents;

/// <summary>The stored count of one event.</summary>
internal sealed class EventTimes
{
    public string eventName = "";
    public int times;
}
