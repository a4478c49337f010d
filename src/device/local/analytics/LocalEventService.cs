/*
 * Records analytics events, user properties and consent in the service journal under one service
 * name, and answers the instance id from the install record.
 */
namespace Pelmora.Device;

/// <summary>An analytics service that only writes to the service journal.</summary>
public sealed class LocalEventService : IEventService
{
    public const string Service = "firebase";

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        ServiceJournal.Write(Service, "event", name, parameters);

    public void SetUserProperty(string key, string? value) =>
        ServiceJournal.Write(Service, "property", key, ("value", value));

    /// <summary>
    /// Types and grants are written by their enum names, so renaming an enum member changes the
    /// journal.
    /// </summary>
    public void SetConsent(IReadOnlyDictionary<ConsentType, ConsentGrant> consent) => ServiceJournal.Write(
        Service, "consent", "mode", consent.Select(entry => KeyValuePair.Create($"{entry.Key}", $"{entry.Value}")));

    /// <summary>
    /// The task is already complete when returned, so awaiting it does not yield.
    /// </summary>
    public Task<string> GetAnalyticsInstanceIdAsync() => Task.FromResult(InstallRecord.Current.analyticsInstanceId);
}
