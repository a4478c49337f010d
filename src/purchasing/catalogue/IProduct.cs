namespace Kestrow.Purchasing;

/// <summary>A product as the application declares it, before the store has been asked.</summary>
public interface IProduct
{
    string Id { get; }

    ProductType ProductType { get; }

    /// <summary>The product's metadata under a key, or null.</summary>
    string? FetchMetadata(string key);
}
