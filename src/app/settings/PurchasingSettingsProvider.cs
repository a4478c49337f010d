/*
 * Builds the store catalogue as one group, "common", together with the Play Store key from the
 * deployment's "store" section. Products lists the catalogue, Sizes expands a family of prices
 * into numbered products, and Product turns each name and price into an id with metadata.
 */
using System.Globalization;
using Kestrow.Purchasing;

namespace Pelmora.App;

/// <summary>This application's store products, with their prices in US dollars.</summary>
public static class PurchasingSettingsProvider
{
    public static PurchasingSettings Provide() => new()
    {
        ProductsGroups = [new ProductsGroup { GroupId = "common", Products = Products() }],
        PlayStoreSettings = new PlayStoreSettings { PublicKey = Deployment.Section<StoreSection>("store").PublicKey },
    };

    /// <summary>
    /// Position sets the id: the second "coin" price, 7.99, becomes "pelmora_coin_2", so a price
    /// inserted in the middle of a family renumbers those behind it, while one added at the end
    /// leaves the ids alone. A price written without the f suffix, such as 9.99, is a double from
    /// the start and gives the text "9.99".
    /// </summary>
    private static IProduct[] Products() =>
    [
        Product("elitepass", 9.99),
        .. Sizes("starterpack", [2.99f, 3.99f, 4.99f, 2.99f, 1.49f]),
        Product("removeads", 4.99f, ProductType.NonConsumable),
        .. Sizes("removeadspack", [4.99f, 6.99f, 7.99f], ProductType.NonConsumable),
        Product("vip_3days", 4.99f),
        Product("vip_7days", 10.99f),
        Product("vip_30days", 29.99f),
        .. Sizes("bundle_1", [4.99f, 6.99f, 8.99f]),
        .. Sizes("bundle_2", [9.99f, 13.99f, 18.99f]),
        .. Sizes("bundle_3", [19.99f, 25.99f, 29.99f]),
        .. Sizes("offer_1", [7.99f, 8.99f, 9.99f]),
        .. Sizes("offer_2", [14.99f, 16.99f, 18.99f]),
        .. Sizes("offer_3", [29.99f, 39.99f, 49.99f]),
        .. Sizes("coin", [2.99f, 7.99f, 14.99f, 19.99f, 29.99f, 49.99f]),
    ];

    /// <summary>A family of products, numbered from 1.</summary>
    private static IEnumerable<Production> Sizes(
        string family, float[] prices, ProductType type = ProductType.Consumable) =>
        prices.Select((price, index) => Product($"{family}_{index + 1}", price, type));

    // The price texts keep the digits of single precision ("2.99000000953674"); the store rounds them to cents.
    private static Production Product(string name, double price, ProductType type = ProductType.Consumable) => new(
        $"pelmora_{name}",
        type,
        [
            new Metadata(Metadata.LocalizedPrice, price.ToString("G15", CultureInfo.InvariantCulture)),
            new Metadata(Metadata.IsoCurrencyCode, "USD"),
        ]);

    private sealed record StoreSection(string PublicKey);
}
