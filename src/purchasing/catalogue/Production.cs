namespace Kestrow.Purchasing;

/// <summary>A product of the catalogue in the purchasing settings.</summary>
public sealed class Production(string id, ProductType productType, IReadOnlyList<Metadata> metaSet) : IProduct
{
    public string Id { get; } = id;

    public ProductType ProductType { get; } = productType;

    public string? FetchMetadata(string key) => metaSet.FirstOrDefault(entry => entry.Key == key)?.Data;

    public override string ToString() => $"{Id} ({ProductType})";
}
