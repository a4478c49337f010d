/*
 * Implements the store on top of Phone.Billing. Each call passes product or order ids to the
 * billing service, turns its response into a PurchasingError through ToError, and wraps the
 * returned details or orders in the private adapters at the end. Missing lists become empty ones,
 * so callers can loop over a result without checking for null. It keeps no state of its own beyond
 * the settings.
 */
using System.Globalization;
using Kestrow.Host;
using Pelmora.Device;

namespace Kestrow.Purchasing;

/// <summary>Translates between this package and the phone's billing service.</summary>
internal sealed class PlayStoreController(PlayStoreSettings settings) : IStoreController
{
    public async Task<IError> ConnectAsync(IReadOnlyList<IProduct> catalogue)
    {
        var setup = new BillingSetup(
            settings.PublicKey,
            settings.IsOfferPersonalized,
            KestrowRuntime.IsDebugPackage(),
            [.. catalogue.Select(ToOffer)]);
        // A refusal comes back as an error value, which PurchasingModule turns into the
        // InitializeFailed status.
        return ToError(await Phone.Billing.ConnectAsync(setup));
    }

    public async Task<IFetchResponse> FetchAsync(IEnumerable<IProduct> products)
    {
        var (response, details) = await Phone.Billing.QueryProductsAsync(products.Select(product => product.Id));
        return new FetchResponse(ToError(response), [.. (details ?? []).Select(entry => new StoreProduct(entry))]);
    }

    public async Task<(IError Error, ITransaction? Transaction)> BuyAsync(IProduct product)
    {
        var (response, order) = await Phone.Billing.PurchaseAsync(product.Id);
        // The order is passed on whatever the response was, and it can be null, so callers have to
        // check both parts.
        return (ToError(response), order is null ? null : new StoreTransaction(order));
    }

    public async Task<(IError Error, IReadOnlyList<ITransaction> Transactions)> QueryOwnedAsync()
    {
        var (response, orders) = await Phone.Billing.QueryOwnedAsync();
        return (ToError(response), [.. (orders ?? []).Select(order => new StoreTransaction(order))]);
    }

    public async Task<IReadOnlyList<ITransaction>> QueryUnconfirmedAsync()
    {
        // The response is dropped because the interface has no error to return here: a failed
        // query without orders looks like having nothing unconfirmed.
        var (_, orders) = await Phone.Billing.QueryUnconfirmedAsync();
        return [.. (orders ?? []).Select(order => new StoreTransaction(order))];
    }

    public void Confirm(ITransaction transaction) => Phone.Billing.Confirm(transaction.OrderId ?? "");

    /// <summary>
    /// The invariant culture makes the metadata text "4.99" mean 4.99 on a phone set to decimal
    /// commas too. A missing price becomes 0 and a missing currency an empty text, but a price that
    /// isn't a number throws and so stops ConnectAsync.
    /// </summary>
    private static ProductOffer ToOffer(IProduct product) => new(
        product.Id,
        decimal.Parse(product.FetchMetadata(Metadata.LocalizedPrice) ?? "0", CultureInfo.InvariantCulture),
        product.FetchMetadata(Metadata.IsoCurrencyCode) ?? "",
        IsConsumable: product.ProductType != ProductType.NonConsumable);

    /// <summary>
    /// A response without a case of its own becomes Unknown, with the response named in the message
    /// so that it can be traced in the log.
    /// </summary>
    private static PurchasingError ToError(BillingResponse response) => response switch
    {
        BillingResponse.Ok => PurchasingError.None,
        BillingResponse.UserCancelled => new(ExternalErrorCode.UserCancelled, "The purchase was cancelled."),
        BillingResponse.ServiceUnavailable => new(ExternalErrorCode.StoreUnavailable, "The store cannot be reached."),
        BillingResponse.ItemUnavailable => new(ExternalErrorCode.ItemUnavailable, "The store does not sell this."),
        BillingResponse.ItemAlreadyOwned => new(ExternalErrorCode.ItemAlreadyOwned, "This is owned already."),
        BillingResponse.PaymentDeclined => new(ExternalErrorCode.PaymentDeclined, "The payment was declined."),
        _ => new(ExternalErrorCode.Unknown, $"The store answered {response}."),
    };

    private sealed class StoreProduct(ProductDetails details) : IStoreProduct
    {
        public string Id => details.ProductId;

        public string IsoCurrencyCode => details.Currency;

        public decimal LocalizedPrice => details.Price;

        public string LocalizedPriceString => details.PriceText;

        public string LocalizedTitle => details.Title;

        public string LocalizedDescription => details.Description;
    }

    /// <summary>
    /// Reads through to the billing order. OrderId matters most: PurchaseData files the delivery
    /// under it, and Confirm sends it back to the store.
    /// </summary>
    private sealed class StoreTransaction(StoreOrder order) : ITransaction
    {
        public string ProductId => order.ProductId;

        public string OrderId => order.OrderId;

        public string IsoCurrencyCode => order.Currency;

        public decimal LocalizedPrice => order.Price;
    }
}
