using Kestrow.Host;

namespace Kestrow.Purchasing;

/// <summary>Sells the catalogue's products through the phone's store. Main thread only.</summary>
public interface IPurchasing : IAPI, IAwaitInit, IStatus
{
    /// <summary>The revenue of each delivered purchase, in US dollars. A new handler first hears all so far.</summary>
    event Action<IRevenuePaidEvent> RevenuePaid;

    /// <summary>Asks the store for the names and prices of one group of products.</summary>
    Task<IFetchResponse> FetchProductsAsync(string groupId);

    /// <summary>Completes when the store has answered; a failure is an answer too.</summary>
    Task<IPurchaseProcessor> InitiatePurchaseAsync(PurchaseRequest request);

    /// <summary>The purchases that an earlier run paid for but ended too soon to deliver.</summary>
    Task<IReadOnlyList<IPurchaseProcessor>> ResumePurchasesAsync();

    /// <summary>Asks the store for what the player owns for good.</summary>
    Task<IRestoreProcessor> RestorePurchasesAsync();
}
