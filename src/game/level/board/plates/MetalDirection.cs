namespace Pelmora.Game.LevelPlay;

/// <summary>The side of the board on which a plate stands.</summary>
public enum MetalDirection
{
    Center = 0,
    Left = 1,
    Right = 2,
}
