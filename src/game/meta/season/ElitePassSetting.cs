namespace Pelmora.Game.Meta;

/// <summary>The rows of the season's track and the terms of the bonus bank behind it.</summary>
public sealed class ElitePassSetting
{
    public List<ElitePassRewardItem> eliteassRewardInfos = [];
    public ConnectionTaskInfo connectionTaskInfo = new();
}

/// <summary>The bonus bank, which keys fill once the track is complete, one task after another.</summary>
public sealed class ConnectionTaskInfo
{
    /// <summary>Keys for each task.</summary>
    public int collectKeyNum = 5;

    /// <summary>Coins for each task.</summary>
    public int bonusCoins = 100;

    /// <summary>The number of tasks.</summary>
    public int maxConnectionTaskLevel = 20;
}
