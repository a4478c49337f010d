namespace Pelmora.Game.Shell;

/// <summary>The saved record of the player's progress. The file carries these field names, in this order.</summary>
[Serializable]
public sealed class SavesArchive
{
    public int partAssetIndex;
    public int levelId;
    public int screwPropCount;
    public int bomPropCount;
    public int goldAmount;
    public int undoCount;
    public int resetCount;
    public int beforLevelId;
}
