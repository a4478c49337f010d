namespace Pelmora.Device;

/// <summary>What one ad impression earned, in the attribution service's terms.</summary>
public sealed record AdRevenueData(
    string MonetizationNetwork,
    TrackedMediation MediationNetwork,
    string CurrencyCode,
    double Revenue);

/// <summary>The attribution service's numbers for the mediations that we use.</summary>
public enum TrackedMediation
{
    IronSource = 2,
    ApplovinMax = 3,
    Tradplus = 8,
}
