namespace Pelmora.Device;

/// <summary>The attribution service: it tells where an install came from and is told what the install earns.</summary>
public interface IAttributionTracker
{
    /// <summary>Raised with the server's answer to the session that <see cref="Start"/> reports.</summary>
    event Action<TrackerResponse>? RequestResponded;

    /// <summary>Raised with the server's answer to an event.</summary>
    event Action<TrackerResponse>? InAppResponded;

    void Init(string? devKey, string? appId, IConversionListener listener);

    void SetIsDebug(bool isDebug);

    void SetCustomerUserId(string id);

    void SetAdditionalData(IReadOnlyDictionary<string, string?> data);

    /// <summary>Lets the service watch the store and report purchases by itself.</summary>
    void ObservePurchases(PurchaseConnectorOptions options, IPurchaseConnectorListener listener);

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string?> values);

    void LogAdRevenue(AdRevenueData revenue, IReadOnlyDictionary<string, string?> values);

    /// <summary>Hands over the push token through which the service notices an uninstall.</summary>
    void UpdateServerUninstallToken(string token);
}

/// <summary>The attribution server's answer to one report.</summary>
public sealed record TrackerResponse(int StatusCode, string? ErrorDescription);
