/*
 * Serves as listener for AppsFlyer's purchase connector; StartSdk adds it to the AppsFlyer node
 * only when the setting enables the connector. Validation results and errors are just logged, so
 * nothing else here depends on them. The two parameter methods differ only in the StoreKit version
 * they pass to Parameters.
 */
namespace Kestrow.Analytics;

/// <summary>Answers AppsFlyer's purchase connector, when that is switched on.</summary>
internal sealed class PurchaseConnectorComponent : Component, IPurchaseConnectorListener
{
    public void didReceivePurchaseRevenueValidationInfo(string info) =>
        AppsFlyerService.Write($"{nameof(didReceivePurchaseRevenueValidationInfo)}: {info}");

    public void didReceivePurchaseRevenueError(string error) =>
        AppsFlyerService.Write($"{nameof(didReceivePurchaseRevenueError)}: {error}", LogLevel.Error);

    public IReadOnlyDictionary<string, object> PurchaseRevenueAdditionalParametersForProducts(
        IReadOnlySet<object> products, IReadOnlySet<object> transactions) =>
        Parameters("1.0", products.Count, transactions.Count);

    public IReadOnlyDictionary<string, object> PurchaseRevenueAdditionalParametersStoreKit2ForProducts(
        IReadOnlySet<object> products, IReadOnlySet<object> transactions) =>
        Parameters("2.0", products.Count, transactions.Count);

    /// <summary>
    /// Only the sizes of the sets are passed on: two products and one transaction under "2.0" give
    /// product_count 2 and transaction_count 1.
    /// </summary>
    private static Dictionary<string, object> Parameters(string version, int products, int transactions) => new()
    {
        ["storekit_version"] = version,
        ["product_count"] = products,
        ["transaction_count"] = transactions,
    };
}
