namespace Pelmora.Device;

/// <summary>Hears how the attribution service validated a purchase, and adds parameters to its report.</summary>
public interface IPurchaseConnectorListener
{
    void didReceivePurchaseRevenueValidationInfo(string info);

    void didReceivePurchaseRevenueError(string error);

    IReadOnlyDictionary<string, object> PurchaseRevenueAdditionalParametersForProducts(
        IReadOnlySet<object> products, IReadOnlySet<object> transactions);

    IReadOnlyDictionary<string, object> PurchaseRevenueAdditionalParametersStoreKit2ForProducts(
        IReadOnlySet<object> products, IReadOnlySet<object> transactions);
}

/// <summary>Which store the attribution service watches, and which of its purchases.</summary>
public sealed record PurchaseConnectorOptions(
    string Store,
    bool IsSandbox,
    int StoreKitVersion,
    bool LogsSubscriptions,
    bool LogsInAppPurchases);
