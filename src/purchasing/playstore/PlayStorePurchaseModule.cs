/*
 * Supplies Android builds with their Play Store controller, which is made from the package
 * settings on first use and then reused.
 */
using Kestrow.Host;

namespace Kestrow.Purchasing;

/// <summary>The purchasing package of Android builds.</summary>
[PackageInjector(CallbackOrder = 50)]
[PackageBuildTarget(Target = BuildTarget.Android)]
public sealed class PlayStorePurchaseModule : PurchasingModule
{
    protected override IStoreController Store => field ??= new PlayStoreController(PackageSettings.PlayStoreSettings);
}
