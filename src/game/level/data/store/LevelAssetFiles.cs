namespace Pelmora.Game.LevelPlay;

/// <summary>A block of at most 100 enciphered regular levels in stage order, or a set of key levels.</summary>
public class SecIOLevelAssets
{
    public List<SecLevel> levels = [];
}

/// <summary>One enciphered level record.</summary>
public class SecLevel
{
    public string secContent = "";
}

/// <summary>The ids of a set's regular levels; the game only counts them.</summary>
public class IOLevelIndexAsses
{
    public List<int> levelsIndex = [];
}

/// <summary>Plain level records, as they are before they are enciphered.</summary>
public class IOLevelAssets
{
    public List<Level> levels = [];
}

/// <summary>Names a level for an editor.</summary>
public class LevelMeta
{
    public int levelId;
}
