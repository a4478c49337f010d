namespace Pelmora.Game.Meta;

/// <summary>The saved state of the season pass. The field names are part of the file format.</summary>
[Serializable]
public sealed class ElitePassSaveArchive
{
    /// <summary>The paid pass is owned for this season.</summary>
    public bool openUpgradeElitePass;

    /// <summary>The number of the season, from 1.</summary>
    public int elitePassModelCycle;

    public int collectKeyNumber;

    /// <summary>The keys that the player has already watched fill the track.</summary>
    public int syncKeysNumber;

    /// <summary>The rows whose free reward is earned and not yet claimed.</summary>
    public HashSet<int> normalUnclaimedLevel = [];

    /// <summary>The rows whose paid reward is earned and not yet claimed.</summary>
    public HashSet<int> upgradeUnclaimedLevel = [];

    /// <summary>In seconds since 1970; 0 when there is no season.</summary>
    public long elitePassEndTime;

    /// <summary>In seconds since 1970; 0 when there is no season.</summary>
    public long elitePassStartTime;
}
