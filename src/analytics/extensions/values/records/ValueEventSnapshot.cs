namespace Kestrow.Analytics.Extensions.UserValues;

/// <summary>The sum, in US dollars, with which a value rule reached its threshold.</summary>
internal sealed class ValueEventSnapshot
{
    public double value;

    /// <summary>It was taken by an earlier version, and is sent once and as it is.</summary>
    public bool isLegacy;
}
