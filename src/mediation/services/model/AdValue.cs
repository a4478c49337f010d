namespace Mirevo.Api.Model;

/// <summary>What one impression earns.</summary>
public sealed class AdValue
{
    internal const string Dollars = "USD";

    /// <summary>A price in dollars for a thousand impressions is a thousand times as many micros for one.</summary>
    internal const double MicrosPerEcpm = 1000;

    /// <summary>Millionths of the currency's unit.</summary>
    public long Value { get; set; }

    public string? CurrencyCode { get; set; }

    public override string ToString() => Invariant($"{{Value: {Value}, CurrencyCode: {CurrencyCode}}}");
}
