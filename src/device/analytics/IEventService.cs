namespace Pelmora.Device;

/// <summary>The phone's analytics service, which records events and user properties.</summary>
public interface IEventService
{
    /// <param name="parameters">Each value is a 64-bit integer, a double or a text.</param>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void SetUserProperty(string key, string? value);

    void SetConsent(IReadOnlyDictionary<ConsentType, ConsentGrant> consent);

    /// <summary>The id under which the service knows this installation. The task may fail or be cancelled.</summary>
    Task<string> GetAnalyticsInstanceIdAsync();
}
