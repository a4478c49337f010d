using System.Globalization;
using Newtonsoft.Json;

namespace Pelmora.Device;

/// <summary>
/// A store that sells whatever the application offers, through a sheet of its own, and takes no money.
/// </summary>
public sealed class LocalStore : IBillingService
{
    private const string ListingFile = "settings/store-listing.json";

    private BillingSetup _setup = new("", false, false, []);

    private StoreLedger Ledger => field ??= new StoreLedger();

    private Dictionary<string, Listing> Listings =>
        field ??= JsonConvert.DeserializeObject<Dictionary<string, Listing>>(Assets.ReadText(ListingFile) ?? "") ?? [];

    private IEnumerable<StoreOrder> Owned => Ledger.Sales
        .Where(sale => Find(sale.ProductId) is { IsConsumable: false })
        .Select(sale => sale.ToOrder());

    public Task<BillingResponse> ConnectAsync(BillingSetup setup)
    {
        _setup = setup;
        return Task.FromResult(BillingResponse.Ok);
    }

    /// <summary>Answers offline too, as a phone's store does from its cache.</summary>
    public async Task<BillingAnswer<IReadOnlyList<ProductDetails>>> QueryProductsAsync(IEnumerable<string> productIds)
    {
        await Wait.NextFrame();
        return new(BillingResponse.Ok, [.. productIds.Select(Find).OfType<ProductOffer>().Select(Describe)]);
    }

    public async Task<BillingAnswer<StoreOrder>> PurchaseAsync(string productId)
    {
        await Wait.NextFrame();
        if (!Application.IsOnline)
        {
            return new(BillingResponse.ServiceUnavailable);
        }

        if (Find(productId) is not { } offer)
        {
            return new(BillingResponse.ItemUnavailable);
        }

        if (Owned.Any(order => order.ProductId == productId))
        {
            return new(BillingResponse.ItemAlreadyOwned);
        }

        var product = Describe(offer);
        var choice = await PurchaseSheet.AskAsync(product, _setup);
        if (choice == BillingResponse.UserCancelled)
        {
            return new(choice);
        }

        // No wait may follow the booking: the buyer hears of the sale in the frame in which it is made.
        var order = new StoreOrder(NextOrderId(), productId, product.Price, product.Currency);
        var sold = choice == BillingResponse.Ok && Ledger.TryAdd(order);
        return new(sold ? BillingResponse.Ok : BillingResponse.PaymentDeclined, order);
    }

    public async Task<BillingAnswer<IReadOnlyList<StoreOrder>>> QueryOwnedAsync()
    {
        await Wait.NextFrame();
        return Application.IsOnline ? new(BillingResponse.Ok, [.. Owned]) : new(BillingResponse.ServiceUnavailable);
    }

    /// <summary>Answers offline too.</summary>
    public async Task<BillingAnswer<IReadOnlyList<StoreOrder>>> QueryUnconfirmedAsync()
    {
        await Wait.NextFrame();
        return new(BillingResponse.Ok, [.. Ledger.Sales.Where(sale => !sale.Confirmed).Select(sale => sale.ToOrder())]);
    }

    public void Confirm(string orderId) => Ledger.Confirm(orderId);

    private ProductOffer? Find(string productId) =>
        _setup.Products.FirstOrDefault(offer => offer.ProductId == productId);

    private ProductDetails Describe(ProductOffer offer)
    {
        // A listing covers every size of its product: "pelmora_bundle_1" stands for "pelmora_bundle_1_2" as well.
        var listing = Listings.FirstOrDefault(entry => offer.ProductId.StartsWith(entry.Key, StringComparison.Ordinal))
            .Value ?? new Listing(offer.ProductId, "");
        var price = Math.Round(offer.Price, 2);
        var priceText = $"{offer.Currency} {price.ToString(CultureInfo.CurrentCulture)}";
        return new(offer.ProductId, listing.Title, listing.Description, price, offer.Currency, priceText);
    }

    private string NextOrderId() =>
        string.Create(CultureInfo.InvariantCulture, $"LOCAL.{Clock.UtcNow:yyyyMMdd-HHmmss}-{Ledger.Sales.Count + 1}");

    private sealed record Listing(string Title, string Description);
}
