namespace Kestrow.Analytics.Extensions.Remote;

/// <summary>The regional switches. Each blocks its feature unless its text is "false".</summary>
internal struct BlockConfig
{
    public string? core_event_config_block;
    public string? user_value_event_config_block;
    public string? user_value_iap_config_block;
    public string? user_value_iaap_config_block;
    public string? ecpm_event_config_block;
    public string? mediation_block;

    /// <summary>Whether each switch is on, under the name of its field.</summary>
    public readonly OrderedDictionary<string, bool> ToStates() => new()
    {
        [nameof(core_event_config_block)] = IsOn(core_event_config_block),
        [nameof(user_value_event_config_block)] = IsOn(user_value_event_config_block),
        [nameof(user_value_iap_config_block)] = IsOn(user_value_iap_config_block),
        [nameof(user_value_iaap_config_block)] = IsOn(user_value_iaap_config_block),
        [nameof(ecpm_event_config_block)] = IsOn(ecpm_event_config_block),
        [nameof(mediation_block)] = IsOn(mediation_block),
    };

    private static bool IsOn(string? text) => !"false".Equals(text, StringComparison.OrdinalIgnoreCase);
}
