namespace Pelmora.Game.LevelPlay;

/// <summary>The screen edge that a plate crossed on its way out.</summary>
public enum TriggerWallType
{
    LEFT = 0,
    RIGHT = 1,
    BOTTOM = 2,
}
