namespace Kestrow.Purchasing;

/// <inheritdoc cref="IFetchResponse"/>
internal sealed record FetchResponse(IError Error, IReadOnlyList<IStoreProduct> Products) : IFetchResponse;
