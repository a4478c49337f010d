namespace Pelmora.Game.LevelPlay;

/// <summary>The one level store of the process.</summary>
public static class LevelResources
{
    public static LevelAssets Assets { get; } = new();

    public static Level? GetLevelData(int index) => Assets.GetLevel(index);
}
