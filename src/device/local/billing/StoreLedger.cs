using Newtonsoft.Json;

namespace Pelmora.Device;

/// <summary>What the local store has sold, kept in a file that outlives the game's own saves.</summary>
internal sealed class StoreLedger
{
    public const string FileName = "device/store.json";

    private readonly List<Sale> _sales = Load();

    public IReadOnlyList<Sale> Sales => _sales;

    /// <summary>Books a sale; false means that it could not be written, and so did not happen.</summary>
    public bool TryAdd(StoreOrder order)
    {
        var sale = new Sale(order.OrderId, order.ProductId, order.Price, order.Currency, Clock.UtcNow);
        _sales.Add(sale);
        if (TrySave())
        {
            return true;
        }

        _sales.Remove(sale);
        return false;
    }

    public void Confirm(string orderId)
    {
        if (_sales.Find(sale => sale.OrderId == orderId) is { Confirmed: false } unconfirmed)
        {
            unconfirmed.Confirmed = true;
            TrySave();
        }
    }

    private static List<Sale> Load()
    {
        var path = Files.InData(FileName);
        try
        {
            var sales = JsonConvert.DeserializeObject<List<Sale?>>(Files.ReadText(path) ?? "") ?? [];
            return [.. sales.OfType<Sale>().Where(sale => !string.IsNullOrEmpty(sale.OrderId))];
        }
        catch (JsonException error)
        {
            EngineLog.Warning($"{FileName} is damaged ({error.Message}) and was moved to {Files.SetAside(path)}.");
        }
        catch (Exception error) when (Files.IsDiskError(error))
        {
            EngineLog.Warning($"{FileName} cannot be read: {error.Message}");
        }

        return [];
    }

    private bool TrySave()
    {
        try
        {
            Files.ReplaceText(Files.InData(FileName), JsonConvert.SerializeObject(_sales, Formatting.Indented));
            return true;
        }
        catch (Exception error) when (Files.IsDiskError(error))
        {
            EngineLog.Warning($"{FileName} cannot be written: {error.Message}");
            return false;
        }
    }

    /// <summary>One line of the file.</summary>
    public sealed record Sale(string OrderId, string ProductId, decimal Price, string Currency, DateTime SoldAt)
    {
        /// <summary>The game has said that it handed out the goods.</summary>
        public bool Confirmed { get; set; }

        public StoreOrder ToOrder() => new(OrderId, ProductId, Price, Currency);
    }
}
