namespace Kestrow.Purchasing;

/// <summary>One platform's store, in the terms of this package.</summary>
public interface IStoreController
{
    Task<IError> ConnectAsync(IReadOnlyList<IProduct> catalogue);

    Task<IFetchResponse> FetchAsync(IEnumerable<IProduct> products);

    Task<(IError Error, ITransaction? Transaction)> BuyAsync(IProduct product);

    Task<(IError Error, IReadOnlyList<ITransaction> Transactions)> QueryOwnedAsync();

    /// <summary>The sales that were never confirmed; none when the store cannot say.</summary>
    Task<IReadOnlyList<ITransaction>> QueryUnconfirmedAsync();

    /// <summary>Consumes or acknowledges a delivered purchase.</summary>
    void Confirm(ITransaction transaction);
}
