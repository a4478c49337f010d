namespace Kestrow.Purchasing;

/// <summary>How often a product can be bought and how long it lasts.</summary>
public enum ProductType
{
    Unknown = -1,
    Consumable = 0,
    NonConsumable = 1,
    AutoRenewingSubscription = 2,
    NonRenewingSubscription = 3,
}
