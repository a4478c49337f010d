namespace Kestrow.Purchasing;

/// <summary>A product as the store sells it to this player.</summary>
public interface IStoreProduct
{
    string Id { get; }

    string? IsoCurrencyCode { get; }

    decimal LocalizedPrice { get; }

    string LocalizedPriceString { get; }

    string LocalizedTitle { get; }

    string LocalizedDescription { get; }
}
