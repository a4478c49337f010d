namespace Kestrow.Analytics;

/// <summary>The ad mediation that earned an ad revenue.</summary>
public enum MediationNetworkType
{
    Applovin = 0,
    TradPlus = 1,
    IronSource = 2,
}
