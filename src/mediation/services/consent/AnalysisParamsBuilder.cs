/*
 * Gathers named values for an analytics event through chained calls and turns them into the array
 * that AnalysisModule.SendEvent takes. The named methods go through Set, which stores the value
 * and returns the same builder. BuildParams drops the nulls at the end.
 */
namespace Mirevo.Extension.Ump;

/// <summary>Collects the parameters of a consent event in the order given, leaving out those without a value.</summary>
internal sealed class AnalysisParamsBuilder
{
    private readonly OrderedDictionary<string, object?> _values = [];

    public AnalysisParamsBuilder ConsentStatus(ConsentStatus value) => Set("consent_status", (long)value);

    public AnalysisParamsBuilder Update(string value) => Set("update", value);

    public AnalysisParamsBuilder TimeConsuming(long value) => Set("time_consuming", value);

    public AnalysisParamsBuilder RetryCount(long value) => Set("retry_count", value);

    public AnalysisParamsBuilder Error(string? value) => Set("error", value.ToAnalysisEventValue());

    public AnalysisParamsBuilder LastConsent(long value) => Set("last_consent", value);

    public AnalysisParamsBuilder AttStatus(bool allowed) => Set("att_status", allowed.ToLowerText());

    public AnalysisParamsBuilder TcfPurposeStatus(string value) => Set("purpose_status", value);

    public EventParameter[] BuildParams() => [.. _values.Where(entry => entry.Value != null)];

    private AnalysisParamsBuilder Set(string key, object? value)
    {
        // Setting a key again replaces its value but keeps its first place in the order.
        _values[key] = value;
        return this;
    }
}
