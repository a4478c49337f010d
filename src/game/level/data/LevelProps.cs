namespace Pelmora.Game.LevelPlay;

/// <summary>The props that a level can name.</summary>
public enum LevelProps
{
    [Transfer("螺丝刀")] ScrewDriver = 1,
    [Transfer("炸弹")] Bombs = 2,
}

/// <summary>Numbers the props.</summary>
public static class LevelPropsExtension
{
    public static int Index(this LevelProps prop) => prop switch
    {
        LevelProps.ScrewDriver => 1,
        LevelProps.Bombs => 2,
        _ => throw new ArgumentOutOfRangeException(nameof(prop), prop, null),
    };
}
