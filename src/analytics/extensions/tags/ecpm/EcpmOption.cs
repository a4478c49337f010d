namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>An eCPM tag rule as the server writes it.</summary>
internal sealed class EcpmOption
{
    public string event_name = "";
    public string? ad_type;
    public float ecpm_threshold;
    public string? calculation_method;
    public string? ad_value_acquisition_mode;
    public int time_limit;
    public int times_limit;

    public EcpmConfig ToConfig() => new(
        event_name,
        AdTypeExtension.Parse(ad_type),
        ecpm_threshold,
        CalculationMethodExtension.Parse(calculation_method),
        AcquisitionModeExtension.Parse(ad_value_acquisition_mode),
        time_limit,
        times_limit);
}

/// <summary>Reads the eCPM tag rules.</summary>
internal static class EcpmCondition
{
    /// <returns>The complete rules; none when the text cannot be read.</returns>
    public static EcpmConfig[]? CompileCondition(string? text) => RuleText
        .ReadArray<EcpmOption>(text, UserTagEventLogger.Instance)
        ?.Select(option => option.ToConfig())
        .Where(config => config.IsComplete)
        .ToArray();
}
