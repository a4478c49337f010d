/*
 * Prepares the service host before any scene exists. Boost runs at the AfterAssembliesLoaded
 * phase: it installs the synchronization context, injects the settings, registers the packages and
 * then runs the AutoRegistry step of the same phase.
 */
using Kestrow.Analytics;
using Kestrow.Analytics.Extensions.CoreEvents;
using Kestrow.Analytics.Extensions.Remote;
using Kestrow.Analytics.Extensions.Tags;
using Kestrow.Analytics.Extensions.UserValues;
using Kestrow.Config;
using Kestrow.Purchasing;

namespace Pelmora.App;

/// <summary>The first step of start-up: it fills the settings store and the package registry.</summary>
public static class Manifest
{
    public static void Boost()
    {
        KestrowSyncContext.Install();
        DefaultPrinter.Start();
        // Settings must come before packages, because package constructors may read them:
        // PrivacyModule loads AnalysisSetting in its own.
        RegisterSettings();
        RegisterPackages();
        // This reaches AutoRegistry through the type that GameApp stored earlier, so
        // KestrowRuntime is initialized only after the whole package list is registered.
        AutoRegistryCompat.CallWithLoadType(LoadPhase.AfterAssembliesLoaded);
        DefaultPrinter.Stop();
    }

    public static void RegisterSettings() => Injections.Inject();

    /// <summary>The packages start in the order in which they are listed here.</summary>
    public static void RegisterPackages()
    {
        GameContext.RegisterPackage(new VibrationModule());

        GameContext.RegisterPackage(new RemoteConfigModule());

        GameContext.RegisterPackage(new RemoteController());

        GameContext.RegisterPackage(new AnalysisModule());
        GameContext.RegisterPackage(new AttributeModule());
        GameContext.RegisterPackage(new CrashModule());
        GameContext.RegisterPackage(new PrivacyModule());

        GameContext.RegisterPackage(new JsonExpressionModule());
        GameContext.RegisterPackage(new ExperimentModule());
        GameContext.RegisterPackage(new NotificationsModule());

        GameContext.RegisterPackage(new UserValueExtension());
        GameContext.RegisterPackage(new CoreEventExtension());

        GameContext.RegisterPackage(new PlayStorePurchaseModule { RevenueConverter = new RevenueConverter() });

        GameContext.RegisterPackage(new TagEventExtension());
    }
}
