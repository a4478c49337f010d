namespace Pelmora.Game.Meta;

/// <summary>One row of the season's track. Its level and its two states are derived at run time, never saved.</summary>
public sealed class ElitePassRewardItem
{
    /// <summary>The state of the free box.</summary>
    public ElitePassRewardType normalType;

    /// <summary>The state of the paid box.</summary>
    public ElitePassRewardType upgradeType;

    public PassRewardInfo normalElitePassReward = new();
    public PassRewardInfo upgradeElitePassReward = new();

    /// <summary>The keys that complete this row, counted from the end of the row before.</summary>
    public int unlockCollectKeyNum;

    public int elitePassLevel;
}

/// <summary>What a box holds: one entry is shown as itself, two to five as a chest.</summary>
public sealed class PassRewardInfo
{
    public ElitePassInfo[] rewardList = [];
}

/// <summary>One entry of a box.</summary>
public sealed record ElitePassInfo(RewardType type, int count);
