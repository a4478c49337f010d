/*
 * Plays small boards through a headless game and checks the rules for raising, moving, locking and
 * undoing screws. A test describes its board with TestBoard, starts it to get a GameDriver, sends
 * taps or raw pointer reports, and lets frames pass before it reads the outcome. Pointer reports
 * made with no Step between them belong to the same frame, so the place of a Step is part of what
 * is tested. LevelTempData, WindowUIManager, GameManager and Input are static, so the game and the
 * assertions look at the same state.
 */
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
        // Both plates get the same type and pattern, so it is the offset of the board hole, 7
        // against 8, that decides between a move that is accepted and one that is refused. The
        // builder changes itself and returns itself, which is why the result can be dropped here.
        foreach (float y in (float[])[250, -250])
            board.Screws(new(-125, y), new(125, y)).Plate(MetalType.RECT_V120H400, 0, y, pattern: 0);
        using var game = board.Start();
        var (left, right) = (game.ScrewAt(LeftEnd)!, game.ScrewAt(RightEnd)!);

        game.TapBoard(LeftEnd);
        game.TapBoard(RightEnd);
        Assert.Equal((false, true), (left.isUp, right.isUp));
        // The second tap on the same screw lowers it, so the tap on the free hole that follows
        // finds no raised screw and must move nothing.
        game.TapBoard(RightEnd);
        game.TapBoard(Spare);
        Assert.Equal((false, false), (right.isUp, game.Level.screwMoving));

        // A refused move leaves the screw raised. The counters below show it: the taps above raise
        // left, then right, which makes two, and these three calls together add only one more,
        // giving 3 out, 3 in and a single step.
        Assert.False(game.MoveScrew(RightEnd, covered));
        Assert.False(game.MoveScrew(RightEnd, tooFarOff));
        Assert.True(game.MoveScrew(RightEnd, seenThrough));
        // The centre bar, first in the list, has lost its right screw and keeps 1. The upper bar
        // gains that screw as its third, and the lower bar still has its own 2.
        Assert.Equal([1, 3, 2], game.Level.metalList.Select(plate => plate.GetScrewCount()));
        Assert.Equal(
            (1, 3, 3), (LevelTempData.ScrewStepCount, LevelTempData.ScrewOutCount, LevelTempData.ScrewInCount));
    });

    [Fact]
    public void Every_press_counts_once_and_a_release_during_a_pause_eats_none() => Isolated.Run(() =>
    {
        using var game = OneBar().Start();
        var screw = game.Level.boardLayout.ToWorld(LeftEnd);

        // No frame passes between the clicks, so all five wait for the same Step. They alternate
        // up, down, up, down, up, which makes 3 out and 2 in; a merged or dropped press would
        // change these numbers.
        for (int click = 0; click < 5; click++)
        {
            Input.ReportPointer(PointerAction.Press, screw);
            Input.ReportPointer(PointerAction.Release, screw);
        }

        game.Step(10);
        Assert.Equal((3, 2), (LevelTempData.ScrewOutCount, LevelTempData.ScrewInCount));

        // The screw is up at this point, so this press lowers it for the third "in". Its release
        // arrives while paused, and the tap after resuming must still raise the screw for the
        // fourth "out". Were that tap lost, the counts would stay at 3 and 3.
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
        // Opening the lock changes the screw in play but not the level data it was built from,
        // which still describes a locked screw.
        Assert.Equal(LockState.First, board.screwList![0].lockType);
        // HasLock turns false before the lock's component has left the board, so the search for
        // leftovers waits a little.
        game.RunFor(0.4);
        Assert.Empty(game.Level.boardLayout.FindAll<LockComponent>());

        // The undone move is the one that set the key off, so taking it back must also restore the
        // lock and its single entry in matchLockList.
        game.Level.ClickRollBack();
        Assert.True(game.ScrewAt(LeftEnd)!.HasLock());
        Assert.Single(game.Level.matchLockList);

        // Cleared away in flight, the key takes its input blocker with it and opens nothing.
        game.MoveScrew(RightEnd, Spare);
        game.RunUntil(() => WindowUIManager.Instance.IsLock, seconds: 1);
        game.Level.ClickRollBack();
        Assert.False(WindowUIManager.Instance.IsLock);
        // Two seconds give a flight that wrongly survived the undo time to land and open the lock,
        // which would fail the next assertion.
        game.RunFor(2);
        Assert.True(game.ScrewAt(LeftEnd)!.HasLock());
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Undoing_a_move_made_while_a_key_flew_leaves_its_lock_open() => Isolated.Run(() =>
    {
        var (locked, idle) = (new Vector2(400, -550), new Vector2(400, 600));
        using var game = OneBar().LockedScrew(locked, key: new(0, -180)).Screws(idle).Start();
        game.MoveScrew(RightEnd, Spare);
        // Waits until the key is being animated, so that the next move falls within its flight.
        // Single also demands that there is exactly one pending key.
        game.RunUntil(() => game.Level.matchLockList.Keys.Single().doAni, seconds: 1);

        Assert.True(game.MoveScrew(idle, SecondSpare));
        // Undo takes back the latest move only, that of the idle screw. The key was knocked loose
        // by the earlier move, which stands, so its lock has to end up open.
        game.Tap(game.Level._bottomPropLayout.undoItem);

        Assert.NotNull(game.ScrewAt(idle));
        Assert.False(game.ScrewAt(locked)!.HasLock());
        Assert.Empty(game.Level.matchLockList);
    });

    public enum BlockerMoment
    {
        Rises,
        Falls,
    }

    public enum SecondTap
    {
        OtherScrew,
        FreeHole,
        ButtonOverOtherScrew,
    }

    [Theory]
    [InlineData(BlockerMoment.Falls, SecondTap.OtherScrew, false, false, true)]
    [InlineData(BlockerMoment.Falls, SecondTap.FreeHole, false, true, false)]
    [InlineData(BlockerMoment.Rises, SecondTap.ButtonOverOtherScrew, true, false, false)]
    public void Two_taps_in_the_frame_in_which_a_key_takes_off_or_lands_are_judged_by_what_they_hit(
        BlockerMoment moment, SecondTap second, bool firstRaised, bool firstMoved, bool otherRaised)
    {
        var (first, other) = (new Vector2(400, 600), new Vector2(-400, 600));

        // The key's blocker rises and falls a set number of frames after the move; a first run counts them.
        var (rises, falls) = Isolated.Run(() =>
        {
            using var game = AfterTheMove();
            int rises = FramesUntil(game, () => WindowUIManager.Instance.IsLock);
            return (rises, rises + FramesUntil(game, () => !WindowUIManager.Instance.IsLock));
        });

        Isolated.Run(() =>
        {
            using var game = AfterTheMove();
            var otherOnScreen = game.Level.boardLayout.ToWorld(other) * Screen.UnitsPerWorldUnit;
            var button = new Button().Sized(200).Floating(x: otherOnScreen.X, y: otherOnScreen.Y);
            bool isCovered = second == SecondTap.ButtonOverOtherScrew;
            if (isCovered)
                new Canvas(DialogOrder.Dialog).With(button).KeepAcrossScenes();

            // Stops one frame short of the change, so that both taps below are handled in the very
            // frame in which the blocker switches.
            game.Step((moment == BlockerMoment.Rises ? rises : falls) - 1);
            Assert.Equal(isCovered, Input.WidgetAt(game.Level.boardLayout.ToWorld(other)) == button);
            bool wasBlocked = WindowUIManager.Instance.IsLock;
            // Both taps are reported before the next Step. With OtherScrew the second tap lowers
            // the first screw and raises the other, with FreeHole it moves the first screw, and
            // with the button on top it never reaches the other screw.
            foreach (var target in (Vector2[])[first, second == SecondTap.FreeHole ? SecondSpare : other])
            {
                var position = game.Level.boardLayout.ToWorld(target);
                Input.ReportPointer(PointerAction.Press, position);
                Input.ReportPointer(PointerAction.Release, position);
            }

            game.Step();
            // Proves that the taps really met the switching frame; without this the test could
            // pass while aiming at the wrong moment.
            Assert.NotEqual(wasBlocked, WindowUIManager.Instance.IsLock);
            game.Step();
            game.RunUntil(() => !game.Level.screwMoving, seconds: 2);

            // Null here means the screw has left its place, which is read as moved and not raised.
            var firstScrew = game.ScrewAt(first);
            Assert.Equal(
                (firstRaised, firstMoved, otherRaised),
                (firstScrew?.isUp == true, firstScrew is null, game.ScrewAt(other)!.isUp));
        });

        GameDriver AfterTheMove()
        {
            var game = new TestBoard().LockedScrew(LeftEnd, key: new(0, -180))
                .Screws(RightEnd, first, other).Holes(Spare, SecondSpare).Bar(0, 0).Start();
            Assert.True(game.MoveScrew(RightEnd, Spare));
            return game;
        }

        // Returns 0 if the condition already holds, and otherwise leaves the game in the first
        // frame in which it does, so a second call counts on from there.
        static int FramesUntil(GameDriver game, Func<bool> condition)
        {
            int frames = 0;
            for (; !condition(); frames++)
                game.Step();
            return frames;
        }
    }

    [Fact]
    public void A_tap_on_a_raised_head_lowers_the_screw_although_a_free_hole_is_near() => Isolated.Run(() =>
    {
        var above = LeftEnd + new Vector2(0, BoardMetrics.Pitch);
        using var game = OneBar().Holes(above).Start();
        game.TapBoard(LeftEnd);
        game.RunFor(0.5);

        // This point lies 80 above the screw, on the way to the free hole. It must count as the
        // screw's head, while the last line taps 30 below the hole and must count as the hole.
        game.TapBoard(LeftEnd + new Vector2(0, 80));
        Assert.Equal((false, false), (game.ScrewAt(LeftEnd)!.isUp, game.Level.screwMoving));

        game.TapBoard(LeftEnd);
        game.RunFor(0.5);
        Assert.True(game.MoveScrew(LeftEnd, above - new Vector2(0, 30)));
    });

    [Fact]
    public void A_screw_that_got_into_a_covered_reward_hole_can_be_taken_out_again() => Isolated.Run(() =>
    {
        var idle = new Vector2(400, 300);
        var board = new TestBoard().Screws(LeftEnd, RightEnd, idle).Holes(Spare).RewardHole(Vector2.Zero);
        using var game = board.Plate(MetalType.RECT_V120H400, 0, 0).Start();
        Assert.True(game.MoveScrew(idle, Vector2.Zero));
        // With the plate hidden, the screw stands in an uncovered reward hole, and a tap there has
        // to pick up the screw. The event check covers the move in as well as the move out.
        game.Level.metalList[0].Node.Active = false;

        Assert.True(game.MoveScrew(Vector2.Zero, Spare));
        Assert.DoesNotContain("addhole_pv", game.EventNames);
    });

    [Fact]
    public void The_first_board_is_taught_by_a_hand_that_goes_with_the_first_move() => Isolated.Run(() =>
    {
        using var game = OneBar().Start(stage: 0);
        var hand = game.Level.boardLayout.FindAll<GuideHand>().Single().Node;
        Assert.Equal(LeftEnd, hand.LocalPosition);

        // The hand pointed at the left screw, but raising the right one is accepted too, and the
        // hand goes on to a free hole. The move then uses the other free hole, and the hand still
        // disappears.
        game.TapBoard(RightEnd);
        Assert.Equal(SecondSpare, hand.LocalPosition);

        game.MoveScrew(RightEnd, Spare);
        Assert.True(hand.IsDestroyed);
        Assert.Equal("play_core", game.Sent("tutorial_start").Single()["which"]);
    });
}
