namespace Kestrow.Purchasing;

/// <summary>The store's answer about a group of products; the list is empty on an error.</summary>
public interface IFetchResponse
{
    IError Error { get; }

    IReadOnlyList<IStoreProduct> Products { get; }
}
