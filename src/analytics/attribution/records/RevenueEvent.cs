/*
 * Pairs a revenue value with its event's name and token; the properties stay writable, so handlers
 * sharing an instance see each other's changes.
 */
namespace Kestrow.Analytics;

/// <summary>A revenue value reported under an event of the attribution service.</summary>
public sealed class RevenueEvent(string? eventName, string? eventToken, double value, string? currency) : EventArgs
{
    public string? EventName { get; set; } = eventName;

    public string? EventToken { get; set; } = eventToken;

    public double Value { get; set; } = value;

    public string? Currency { get; set; } = currency;

    /// <summary>
    /// Invariant formatting keeps 1.5 from becoming "1,5".
    /// </summary>
    public override string ToString() => FormattableString.Invariant(
        $"EventToken: {EventToken}, EventName: {EventName},Value: {Value}, Currency: {Currency}");
}
