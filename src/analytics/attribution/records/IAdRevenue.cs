namespace Kestrow.Analytics;

/// <summary>A read-only view of what one ad impression earned.</summary>
public interface IAdRevenue
{
    MediationNetworkType Source { get; }

    /// <summary>In currency units, not micros.</summary>
    double RevenueAmount { get; }

    string? RevenueCurrency { get; }

    string? RevenueNetworkName { get; }

    /// <summary>The ad unit's id.</summary>
    string? RevenueUnit { get; }

    string? Placement { get; }
}
