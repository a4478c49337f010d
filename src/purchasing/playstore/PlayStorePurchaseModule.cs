namespace Kestrow.Purchasing;

/// <summary>The purchasing package of Android builds.</summary>
public sealed class PlayStorePurchaseModule : PurchasingModule
{
    protected override IStoreController Store => field ??= new PlayStoreController(PackageSettings.PlayStoreSettings);
}
