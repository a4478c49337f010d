namespace Kestrow.Purchasing;

/// <summary>Why an operation failed: from 1000 inside the service, from 3000 at the store.</summary>
public enum ExternalErrorCode
{
    Unknown = -1,
    None = 0,
    NotInitialized = 1000,
    UnknownProduct = 1001,
    PurchaseInProgress = 1002,
    InvalidReceipt = 1003,
    DeliveryFailed = 1007,
    UserCancelled = 3000,
    StoreUnavailable = 3001,
    ItemUnavailable = 3002,
    ItemAlreadyOwned = 3003,
    PaymentDeclined = 3004,
}
