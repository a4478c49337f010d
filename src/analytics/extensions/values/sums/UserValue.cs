namespace Kestrow.Analytics.Extensions.UserValues;

/// <summary>One amount of revenue, in US dollars, and the id of the ad network that paid it.</summary>
internal readonly record struct UserValue(double Revenue, int Platform)
{
    /// <summary>The platform of purchases, and of ads whose network is not known.</summary>
    public const int NoPlatform = -1;
}
