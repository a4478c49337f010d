namespace Kestrow.Analytics;

/// <summary>One dispatched event, shared read-only by every back-end and listener.</summary>
public sealed class EventInfo(string eventName, bool isSensitivity, IReadOnlyList<EventParameter> parameters)
    : EventArgs
{
    public string EventName { get; } = eventName;

    /// <summary>A sensitive event is withheld from the back-ends while the user refuses the privacy terms.</summary>
    public bool IsSensitivity { get; } = isSensitivity;

    public IReadOnlyList<EventParameter> Parameters { get; } = parameters;

    public override string ToString() => $"{EventName} => {{{string.Join(",", Parameters)}}}";
}
