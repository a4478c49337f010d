namespace Pelmora.Device;

/// <summary>An attribution service that accepts everything and only writes to the service journal.</summary>
public sealed class LocalAttributionTracker : IAttributionTracker
{
    public const string Service = "appsflyer";

    private static readonly TrackerResponse Accepted = new(200, null);

    private IConversionListener? _listener;

    public event Action<TrackerResponse>? RequestResponded;

    public event Action<TrackerResponse>? InAppResponded;

    /// <summary>What the service says about the install.</summary>
    public string ConversionData { get; init; } = """{"af_status":"Organic"}""";

    // The developer key and the push token are secrets, and stay out of the journal.
    public void Init(string? devKey, string? appId, IConversionListener listener) => _listener = listener;

    public void UpdateServerUninstallToken(string token) => ServiceJournal.Write(Service, "setting", "uninstallToken");

    public void SetIsDebug(bool isDebug) => ServiceJournal.Write(Service, "setting", "debug", ("value", isDebug));

    public void SetCustomerUserId(string id) =>
        ServiceJournal.Write(Service, "setting", "customerUserId", ("value", id));

    public void SetAdditionalData(IReadOnlyDictionary<string, string?> data) =>
        ServiceJournal.Write(Service, "setting", "additionalData", data);

    public void ObservePurchases(PurchaseConnectorOptions options, IPurchaseConnectorListener listener) =>
        ServiceJournal.Write(Service, "setting", "purchaseConnector", ("value", options));

    public void Start()
    {
        ServiceJournal.Write(Service, "session", "start");
        Loop.Post(() =>
        {
            RequestResponded?.Invoke(Accepted);
            _listener?.onConversionDataSuccess(ConversionData);
        });
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string?> values)
    {
        ServiceJournal.Write(Service, "event", name, values);
        Loop.Post(() => InAppResponded?.Invoke(Accepted));
    }

    public void LogAdRevenue(AdRevenueData revenue, IReadOnlyDictionary<string, string?> values)
    {
        (string, object?)[] parameters =
        [
            ("mediation", revenue.MediationNetwork.ToString()),
            ("currency", revenue.CurrencyCode),
            ("revenue", revenue.Revenue),
            .. values.Select(entry => (entry.Key, (object?)entry.Value)),
        ];
        ServiceJournal.Write(Service, "adRevenue", revenue.MonetizationNetwork, parameters);
    }
}
