/*
 * Builds the list of remote keys with their local values; the exchange rates are read anew from
 * the assets at each Provide call.
 */
using Kestrow.Config;
using Kestrow.Config.Setting;

namespace Pelmora.App;

/// <summary>This application's local defaults for the remote configuration.</summary>
public static class RemoteConfigSettingProvider
{
    public static RemoteConfigSetting Provide() => new()
    {
        ConfigList =
        [
            new ConfigValue("exchange_rate_config") { LocalValueString = DefaultExchangeRates.Read() },
            new ConfigValue("config_test_string") { LocalValueString = "Hello RemoteConfig!" },
        ],
    };
}
