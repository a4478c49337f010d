namespace Kestrow.Analytics;

/// <summary>The revenue of one paid ad, filled in by whoever reports it.</summary>
public sealed class AdvertisingContext : IAdRevenue
{
    public MediationNetworkType Source { get; set; }

    public double RevenueAmount { get; set; }

    public string? RevenueCurrency { get; set; }

    public string? RevenueNetworkName { get; set; }

    public string? RevenueUnit { get; set; }

    public string? Placement { get; set; }

    /// <summary>The name of the ad's format, such as "Banner".</summary>
    public string? AdType { get; set; }
}
