/*
 * Hands the settings object of each provider called here to SettingStore. Every Provide call
 * builds its object on the spot, so whatever a provider reads must be available before Inject
 * runs.
 */
namespace Pelmora.App;

/// <summary>Registers this application's settings, before any package reads them.</summary>
public static class Injections
{
    public static void Inject()
    {
        // Reads the currency table from the assets while it builds the defaults.
        SettingStore.RegisterSettings(RemoteConfigSettingProvider.Provide());
        SettingStore.RegisterSettings(ExperimentSettingsProvider.Provide());

        SettingStore.RegisterSettings(LoggerSettingsProvider.Provide());

        SettingStore.RegisterSettings(UserValueEventSettingProvider.Provide());

        SettingStore.RegisterSettings(NotificationsSettingProvider.Provide());

        SettingStore.RegisterSettings(CoreSettingProvider.Provide());

        SettingStore.RegisterSettings(AnalysisSettingProvider.ProvideAndroid());

        SettingStore.RegisterSettings(PurchasingSettingsProvider.Provide());

        SettingStore.RegisterSettings(GameServiceSettingsProvider.Provide());
    }
}
