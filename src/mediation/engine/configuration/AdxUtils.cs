namespace Kestrow.Mediation;

/// <summary>The exchanges that bid inside the mediating network.</summary>
internal static class AdxUtils
{
    public const int TradPlus = 50026;
    public const int IronSource = 50037;

    /// <summary>
    /// The exchanges whose ids the remote switch lists, separated by commas; none when it allows none.
    /// </summary>
    public static string? GetFilteredAdxConfigsJson(AdxConfig[] adxConfigs)
    {
        var allowed = (URemoteConfig.GetAdxSwitchConfig() ?? "").Split(',').Select(id => id.ToInteger<int>());
        var configs = Array.FindAll(adxConfigs, config => allowed.Contains(config.platform_id));
        return configs.Length > 0 ? PlainJson.Write(configs) : null;
    }

    /// <summary>The exchange that a placement name such as "reward#tradplus#12" names, or none.</summary>
    public static int? GetAdxPlatform(string? networkPlacementName) => networkPlacementName?.Split('#') switch
    {
        [_, "tradplus", _, ..] => TradPlus,
        [_, "ironsource", _, ..] => IronSource,
        _ => null,
    };
}
