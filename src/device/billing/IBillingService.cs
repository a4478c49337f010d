namespace Pelmora.Device;

/// <summary>The phone's store. Every answer arrives on the main thread.</summary>
public interface IBillingService
{
    Task<BillingResponse> ConnectAsync(BillingSetup setup);

    /// <summary>The details of those products that the store sells.</summary>
    Task<BillingAnswer<IReadOnlyList<ProductDetails>>> QueryProductsAsync(IEnumerable<string> productIds);

    /// <summary>
    /// Shows the store's purchase sheet. A declined payment carries its order; a cancelled one has none.
    /// </summary>
    Task<BillingAnswer<StoreOrder>> PurchaseAsync(string productId);

    /// <summary>The orders of the products that the player owns for good.</summary>
    Task<BillingAnswer<IReadOnlyList<StoreOrder>>> QueryOwnedAsync();

    /// <summary>The orders that were paid for and not yet confirmed.</summary>
    Task<BillingAnswer<IReadOnlyList<StoreOrder>>> QueryUnconfirmedAsync();

    /// <summary>Tells the store that an order has been delivered.</summary>
    void Confirm(string orderId);
}
