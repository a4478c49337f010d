namespace Kestrow.Analytics;

/// <summary>Whether the user is known to have come through a campaign.</summary>
public enum UserSource
{
    Campaign = 0,
    Unknown = 1,
}
