namespace Kestrow.Purchasing;

/// <summary>One named fact about a product.</summary>
public sealed record Metadata(string Key, string Data)
{
    public const string LocalizedPrice = "LocalizedPrice";
    public const string IsoCurrencyCode = "IsoCurrencyCode";
}
