namespace Pelmora.Device;

/// <summary>What the analytics service needs the user's consent for.</summary>
public enum ConsentType
{
    AdStorage = 0,
    AnalyticsStorage = 1,
    AdUserData = 2,
    AdPersonalization = 3,
}

public enum ConsentGrant
{
    Granted = 0,
    Denied = 1,
}
