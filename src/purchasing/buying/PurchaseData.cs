/*
 * Remembers delivered order ids in a JSON archive, which guards against delivering twice and
 * supplies purchase counts. LoadAsync opens the archive, and the constructor reads one record that
 * later calls share; Count changes it in memory and then starts a save.
 */
using Kestrow.Archive;

namespace Kestrow.Purchasing;

/// <summary>The purchases that this installation has delivered, by product, kept across runs.</summary>
internal sealed class PurchaseData(JointArchive<PurchaseData.Record> archive)
{
    private const string ArchiveName = "PurchaseData";

    private readonly Record _record = archive.Load();

    public static async Task<PurchaseData> LoadAsync() =>
        new(new(await Archives.GetJsonArchiveAsync<Record>(ArchiveName)));

    public int CountOf(string productId) => _record.products.Find(entry => entry.id == productId)?.orders.Count ?? 0;

    /// <summary>
    /// Searches the orders of all products, so an order id filed under another product counts as
    /// delivered too.
    /// </summary>
    public bool WasDelivered(ITransaction transaction) =>
        _record.products.Exists(entry => entry.orders.Contains(transaction.OrderId ?? ""));

    public void Count(ITransaction transaction)
    {
        var product = _record.products.Find(entry => entry.id == transaction.ProductId);
        if (product is null)
        {
            product = new Product { id = transaction.ProductId };
            _record.products.Add(product);
        }

        product.orders.Add(transaction.OrderId ?? "");
        // The save isn't awaited: WasDelivered and CountOf see the order at once, and
        // PurchasingModule holds back the confirmation until the data is saved.
        archive.Save(_record).Forget();
    }

    /// <summary>The saved form.</summary>
    public sealed class Record
    {
        public List<Product> products = [];
    }

    /// <summary>One product and the order id of each of its deliveries.</summary>
    public sealed class Product
    {
        public string id = "";
        public List<string> orders = [];
    }
}
