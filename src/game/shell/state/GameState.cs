namespace Pelmora.Game.Shell;

/// <summary>The play state of the running level.</summary>
public enum GameState
{
    IDLE = 0,
    START = 1,
    FAILED = 2,
    LOADING = 3,
    TIME_OUT = 4,
    VICTORY = 5,
    PAUSED = 6,
    RESUME = 7,
}
