using System.Globalization;

namespace Kestrow.Config;

/// <summary>The settings of remote configuration; their <c>Debug</c> switch enables the debug source.</summary>
public sealed class RemoteConfigSetting : PackageModuleSettings<RemoteConfigSetting>
{
    public bool FirebaseEnable { get; set; } = true;

    /// <summary>The hours for which fetched values are not fetched again.</summary>
    public double CacheExpiration { get; set; } = 6;

    /// <summary>The seconds that a fetch may take.</summary>
    public double DefaultTimeout { get; set; } = 30;

    /// <summary>Has the debug source serve every request, whatever source the caller names.</summary>
    public bool ForceUseLocalValue { get; set; }

    /// <summary>The local defaults; of two with one key, the later holds.</summary>
    public List<Setting.ConfigValue> ConfigList { get; set; } = [];

    public TimeSpan CacheExpirationTimeSpan => TimeSpan.FromHours(CacheExpiration);

    public TimeSpan DefaultTimeoutTimeSpan => TimeSpan.FromSeconds(DefaultTimeout);

    public override string ToString() =>
        $"{base.ToString()}\n{nameof(FirebaseEnable)}: {FirebaseEnable}\n"
        + $" {nameof(CacheExpiration)}: {CacheExpiration.ToString(CultureInfo.InvariantCulture)}\n"
        + $" {nameof(CacheExpirationTimeSpan)}: {CacheExpirationTimeSpan}\n"
        + $" {nameof(ConfigList)}: \n{string.Join('\n', ConfigList)}";
}
