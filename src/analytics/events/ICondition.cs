namespace Kestrow.Analytics;

/// <summary>A sender of events and user properties: the hub itself, or the hub behind a back-end filter.</summary>
public interface ICondition
{
    /// <summary>Answers true for each back-end that is to receive what the sender sends.</summary>
    public delegate bool ConditionFilter(Platform platform);

    /// <summary>Checks, stamps and dispatches one event. Main thread only.</summary>
    void SendEvent(string eventName, bool isSensitivity, params EventParameter[] parameters);

    void SetUserProperty(string key, string? value);
}
