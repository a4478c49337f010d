namespace Kestrow.Analytics.Extensions.Remote;

/// <summary>The remote switch of value prediction, with the events whose daily counts the server wants.</summary>
internal sealed class ValuePredictCondition
{
    public string enable = "";
    public string?[] custom_events = [];

    public bool Enable => enable.Equals("true", StringComparison.OrdinalIgnoreCase);

    public string[] CustomEvents => [.. custom_events.OfType<string>().Distinct()];

    /// <summary>Conditions that list events always count as different.</summary>
    public bool IsSameAs(ValuePredictCondition? other) =>
        other is not null && enable == other.enable && custom_events.Length == 0 && other.custom_events.Length == 0;
}
