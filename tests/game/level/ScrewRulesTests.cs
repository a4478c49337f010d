using Pelmora.Game.LevelPlay;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using static Pelmora.Tests.LevelTests.TestBoard;

namespace Pelmora.Tests.LevelTests;

public class ScrewRulesTests
{
    [Fact]
    public void Only_a_raised_screw_moves_and_only_into_a_hole_that_lines_up() => Isolated.Run(() =>
    {
        // The upper bar has a third hole in its middle, 7 units off the board's; the lower one has none.
        var (covered, seenThrough, tooFarOff) = (Vector2.Zero, new Vector2(7, 250), new Vector2(8, -250));
        var board = OneBar().Holes(covered, seenThrough, tooFarOff);
        foreach (float y in (float[])[250, -250])
            board.Screws(new(-125, y), new(125, y)).Plate(MetalType.RECT_V120H400, 0, y, pattern: 0);
        using var game = board.Start();
        var (left, right) = (game.ScrewAt(LeftEnd)!, game.ScrewAt(RightEnd)!);

        game.TapBoard(LeftEnd);
        game.TapBoard(RightEnd);
        Assert.Equal((false, true), (left.isUp, right.isUp));
        game.TapBoard(RightEnd);
        game.TapBoard(Spare);
        Assert.Equal((false, false), (right.isUp, game.Level.screwMoving));

        Assert.False(game.MoveScrew(RightEnd, covered));
        Assert.False(game.MoveScrew(RightEnd, tooFarOff));
        Assert.True(game.MoveScrew(RightEnd, seenThrough));
        Assert.Equal([1, 3, 2], game.Level.metalList.Select(plate => plate.GetScrewCount()));
        Assert.Equal(
            (1, 3, 3), (LevelTempData.ScrewStepCount, LevelTempData.ScrewOutCount, LevelTempData.ScrewInCount));
    });

    [Fact]
    public void Every_press_counts_once_and_a_release_during_a_pause_eats_none() => Isolated.Run(() =>
    {
        using var game = OneBar().Start();
        var screw = game.Level.boardLayout.ToWorld(LeftEnd);

        for (int click = 0; click < 5; click++)
        {
            Input.ReportPointer(PointerAction.Press, screw);
            Input.ReportPointer(PointerAction.Release, screw);
        }

        game.Step(10);
        Assert.Equal((3, 2), (LevelTempData.ScrewOutCount, LevelTempData.ScrewInCount));

        Input.ReportPointer(PointerAction.Press, screw);
        game.Step(10);
        GameManager.GameState = GameState.PAUSED;
        Input.ReportPointer(PointerAction.Release, screw);
        game.Step();
        GameManager.GameState = GameState.START;
        game.TapBoard(LeftEnd);
        Assert.Equal((4, 3), (LevelTempData.ScrewOutCount, LevelTempData.ScrewInCount));
    });

    [Fact]
    public void A_plate_knocks_a_key_into_its_lock_and_an_undo_locks_it_again() => Isolated.Run(() =>
    {
        Level board = new TestBoard().LockedScrew(LeftEnd, key: new(0, -180))
            .Screws(RightEnd).Holes(Spare, SecondSpare).Bar(0, 0);
        using var game = OneBar().Start().Load(board);

        game.TapBoard(LeftEnd);
        Assert.False(game.ScrewAt(LeftEnd)!.isUp);

        game.MoveScrew(RightEnd, Spare);
        game.RunUntil(() => WindowUIManager.Instance.IsLock, seconds: 1);
        game.RunUntil(() => !game.ScrewAt(LeftEnd)!.HasLock(), seconds: 1);
        Assert.False(WindowUIManager.Instance.IsLock);
        Assert.Equal(LockState.First, board.screwList![0].lockType);
        game.RunFor(0.4);
        Assert.Empty(game.Level.boardLayout.FindAll<LockComponent>());

        game.Level.ClickRollBack();
        Assert.True(game.ScrewAt(LeftEnd)!.HasLock());
        Assert.Single(game.Level.matchLockList);

        // Cleared away in flight, the key takes its input blocker with it and opens nothing.
        game.MoveScrew(RightEnd, Spare);
        game.RunUntil(() => WindowUIManager.Instance.IsLock, seconds: 1);
        game.Level.ClickRollBack();
        Assert.False(WindowUIManager.Instance.IsLock);
        game.RunFor(2);
        Assert.True(game.ScrewAt(LeftEnd)!.HasLock());
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_first_board_is_taught_by_a_hand_that_goes_with_the_first_move() => Isolated.Run(() =>
    {
        using var game = OneBar().Start(stage: 0);
        var hand = game.Level.boardLayout.FindAll<GuideHand>().Single().Node;
        Assert.Equal(LeftEnd, hand.LocalPosition);

        game.TapBoard(RightEnd);
        Assert.Equal(SecondSpare, hand.LocalPosition);

        game.MoveScrew(RightEnd, Spare);
        Assert.True(hand.IsDestroyed);
        Assert.Equal("play_core", game.Sent("tutorial_start").Single()["which"]);
    });
}
