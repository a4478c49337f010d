/*
 * Stands in for the app-events service by turning each call into a journal entry under one service
 * name. Init and the deferred link answer through the loop, not within the call. Logging does not
 * depend on Init: no method checks IsInitialized.
 */
namespace Pelmora.Device;

/// <summary>An app-events service that starts on the next frame and only writes to the service journal.</summary>
public sealed class LocalAppEventsService : IAppEventsService
{
    public const string Service = "facebook";

    public IReadOnlyList<string> AppIds { get; init; } =
        [Deployment.Section<AnalyticsSection>("analytics").AppEventsId];

    /// <summary>The link that led to the install; an organic install has none.</summary>
    public AppLink DeferredLink { get; init; } = new(null, null);

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// The flag is set before onComplete, so the callback already sees the service as initialized.
    /// onGameShown is never called.
    /// </summary>
    public void Init(Action onComplete, Action<bool> onGameShown) => Loop.Post(() =>
    {
        IsInitialized = true;
        onComplete();
    });

    public void EnableDebugOutput() => ServiceJournal.Write(Service, "setting", "debug", ("value", true));

    public void ActivateApp() => ServiceJournal.Write(Service, "session", "activate");

    public void SetAutoLogAppEventsEnabled(bool enabled) =>
        ServiceJournal.Write(Service, "setting", "autoLogAppEvents", ("value", enabled));

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?> parameters)
    {
        // The sum is added as one more entry only when there is one; Append makes a new sequence
        // and leaves the caller's dictionary as it was.
        var entries = valueToSum is null ? parameters : parameters.Append(new("_valueToSum", valueToSum));
        ServiceJournal.Write(Service, "event", name, entries);
    }

    /// <summary>
    /// Amount and currency follow the caller's own parameters. A null currency is still written as
    /// an entry.
    /// </summary>
    public void LogPurchase(float amount, string? currency, IReadOnlyDictionary<string, object?> parameters) =>
        ServiceJournal.Write<object?>(
            Service, "purchase", "purchase", [.. parameters, new("_amount", amount), new("_currency", currency)]);

    /// <summary>
    /// A result always comes, even for an organic install, whose link holds only nulls.
    /// </summary>
    public void FetchDeferredAppLinkData(Action<AppLink> onResult) => Loop.Post(() => onResult(DeferredLink));

    private sealed record AnalyticsSection(string AppEventsId);
}
