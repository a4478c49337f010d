namespace Kestrow.Purchasing;

/// <summary>Products whose prices are fetched together.</summary>
public sealed class ProductsGroup
{
    public string GroupId { get; set; } = "";

    public IProduct[] Products { get; set; } = [];
}
