namespace Pelmora.Game.LevelPlay;

/// <summary>The banners that open and close a board.</summary>
public enum TaskState
{
    Default = 0,
    Over = 1,
    Happy = 2,
    Hard = 3,
}
