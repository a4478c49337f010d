using System.Numerics;
using Pelmora.Game.LevelPlay;
using Pelmora.Game.Shell;

namespace Pelmora.Headless;

// Playing a board. Positions here are board positions, as in a level record.
public sealed partial class GameDriver
{
    /// <summary>The controller of the level scene; it exists once a level has been opened.</summary>
    public GameSceneActivity Level =>
        GameManager.GameSceneActivity ?? throw new InvalidOperationException("No level has been opened.");

    /// <summary>Waits until the cover and the banner have gone and the board takes taps.</summary>
    public GameDriver WaitForPlay()
    {
        RunUntil(() => GameManager.GameState == GameState.START && !Windows.IsLock && !Windows.isShowWindow());
        return this;
    }

    /// <summary>Plays a board in place of every stage from now on, and starts it at once.</summary>
    public GameDriver Load(Level board)
    {
        GameSceneActivity.LevelSource = _ => board;
        Level.SkipLevel();
        return this;
    }

    public void TapBoard(Vector2 position) => Host.Tap(Level.boardLayout.ToWorld(position));

    /// <summary>Taps a screw and then a hole, and waits for the screw to land.</summary>
    /// <returns>False when the game refused the move; the screw may then still be raised.</returns>
    public bool MoveScrew(Vector2 from, Vector2 to)
    {
        if (ScrewAt(from) is not { isUp: true })
            TapBoard(from);
        TapBoard(to);
        bool isAccepted = Level.screwMoving;
        RunUntil(() => !Level.screwMoving);
        return isAccepted;
    }

    public ScrewComponent? ScrewAt(Vector2 position) =>
        Level.screwList.Find(screw => Vector2.Distance(screw.Node.LocalPosition, position) < 1);
}
