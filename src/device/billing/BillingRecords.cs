namespace Pelmora.Device;

/// <summary>How a request to the store ended.</summary>
public enum BillingResponse
{
    Ok,
    UserCancelled,
    ServiceUnavailable,
    ItemUnavailable,
    ItemAlreadyOwned,
    PaymentDeclined,
}

/// <summary>The store's response, and what was asked for if there is any.</summary>
public sealed record BillingAnswer<T>(BillingResponse Response, T? Value = default);

/// <summary>What the application tells the store when it connects.</summary>
/// <param name="PublicKey">The application's licence key, in Base64.</param>
/// <param name="IsOfferPersonalized">The prices were chosen for this player, which the sheet must then say.</param>
/// <param name="IsTestPackage">The store may offer ways to make a purchase go wrong.</param>
/// <param name="Products">Everything that the application sells.</param>
public sealed record BillingSetup(
    string PublicKey, bool IsOfferPersonalized, bool IsTestPackage, IReadOnlyList<ProductOffer> Products);

/// <summary>A product and the price that the application asks for it.</summary>
public sealed record ProductOffer(string ProductId, decimal Price, string Currency, bool IsConsumable);

/// <summary>A product as the store presents it.</summary>
public sealed record ProductDetails(
    string ProductId, string Title, string Description, decimal Price, string Currency, string PriceText);

/// <summary>One order placed with the store.</summary>
public sealed record StoreOrder(string OrderId, string ProductId, decimal Price, string Currency);
