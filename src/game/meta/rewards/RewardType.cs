namespace Pelmora.Game.Meta;

/// <summary>What a reward consists of.</summary>
public enum RewardType
{
    Reset,
    Gold,
    Bomb,

    /// <summary>The screwdriver.</summary>
    Screw,
    Undo,

    /// <summary>No more advertisements, for good.</summary>
    Ads,

    /// <summary>No advertisements for a number of days.</summary>
    AdsTimeLimit,
}
