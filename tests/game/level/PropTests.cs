/*
 * Uses the screwdriver, bomb, undo and restart buttons as a player would, and covers the lessons
 * that introduce two of them and the praise for falling plates. Most tests tap a button on the
 * prop bar, tap a target on the board, let the effect play out and then compare the plates, the
 * screws and the counts kept in GameManager.Role. Those effects take time and block other taps
 * meanwhile, so the waits between the steps matter.
 */
using Pelmora.Game.LevelPlay;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using static Pelmora.Tests.LevelTests.TestBoard;

namespace Pelmora.Tests.LevelTests;

public class PropTests
{
    /// <summary>
    /// Top and Bottom are the screw points of a bar that stands upright at the centre.
    /// </summary>
    private static readonly Vector2 Top = new(0, 125);
    private static readonly Vector2 Bottom = new(0, -125);

    /// <summary>
    /// The row of prop buttons, not a plate; plates come from the board's Bar method. It is looked
    /// up on each use and needs a started game.
    /// </summary>
    private static BottomPropLayout Bar => GameManager.GameSceneActivity!._bottomPropLayout;

    [Fact]
    public void The_screwdriver_removes_an_unlocked_screw_and_undo_brings_it_back() => Isolated.Run(() =>
    {
        using var game = OneBar().LockedScrew(new(400, 300), key: new(400, 450)).Start();

        game.Tap(Bar.screwDriverItem);
        game.TapBoard(new(400, 300));
        // Neither a locked screw nor an empty spot is a target, so the screwdriver stays in hand
        // and no effect starts.
        game.TapBoard(new(-400, -400));
        Assert.False(GameManager.DoScrewFx);

        game.TapBoard(RightEnd);
        // This tap comes while the screwdriver is at work and must be ignored, so the left screw
        // is not lifted.
        game.TapBoard(LeftEnd);
        game.RunFor(0.9);
        Assert.NotNull(game.ScrewAt(RightEnd));
        game.RunFor(1);
        Assert.Null(game.ScrewAt(RightEnd));
        Assert.False(game.ScrewAt(LeftEnd)!.isUp);
        Assert.True(game.Level.metalList[0].Node.Rotation < -45);

        game.Tap(Bar.undoItem);
        game.RunFor(1);
        // Undo restores the pose as well as the screw: the bar had already swung past 45 degrees.
        Assert.Equal((2, 0f), (game.Level.metalList[0].GetScrewCount(), game.Level.metalList[0].Node.Rotation));
        Assert.Equal((2, 2), (GameManager.Role.ScrewDriverCount, GameManager.Role.UndoCount));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_bomb_frees_the_top_plate_under_the_finger_and_undo_brings_it_back() => Isolated.Run(() =>
    {
        var (top, bottom) = (new Vector2(0, 250), new Vector2(0, -250));
        var board = OneBar().Screws(top, bottom);
        using var game = board.Plate(MetalType.RECT_V120H645, 0, 0, pattern: 6, layer: 2, rotation: 90).Start();

        game.Tap(Bar.bombItem);
        // Both plates lie under this point, and the one on the higher layer is taken.
        game.TapBoard(Vector2.Zero);
        game.RunUntil(() => game.Level.metalList.Count == 1, seconds: 3);
        Assert.Equal(2L, game.Sent("tool_use").Single()["bomb_prop_metal"]);
        Assert.Equal(2, game.Level.screwList.Count);

        game.Tap(Bar.undoItem);
        game.RunFor(1);
        Assert.Equal([(1, 2), (2, 2)], game.Level.metalList.Select(plate => (plate.GetID(), plate.GetScrewCount())));
        // Undo restores the plate and its screws but does not give the bomb back.
        Assert.Equal(2, GameManager.Role.BombCount);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_bomb_spares_locked_screws_and_is_refused_when_there_are_no_others() => Isolated.Run(() =>
    {
        var board = new TestBoard().LockedScrew(Top, key: new(400, 450)).Screws(Bottom);
        using var game = board.Bar(0, 0, rotation: 90).Start();

        game.Tap(Bar.bombItem);
        game.TapBoard(Vector2.Zero);
        game.RunFor(1);
        Assert.Equal([game.ScrewAt(Top)!], game.Level.screwList);
        Assert.Equal(1, game.Level.metalList[0].GetScrewCount());

        // Only the locked screw is left now, so this bomb is refused: it costs nothing, and a page
        // opens that has to be tapped away.
        game.Tap(Bar.bombItem);
        game.TapBoard(Vector2.Zero);
        game.RunFor(1);
        game.Tap(game.Level.guidePageButton);
        Assert.Equal((2, false), (GameManager.Role.BombCount, game.Level.guidePageButton.Active));
    });

    [Fact]
    public void Undo_takes_back_one_move_and_reset_all_of_them() => Isolated.Run(() =>
    {
        // The upper bar stays put throughout. Without it the board would be empty once the lower
        // bar falls, and the level would be won.
        using var game = OneBar().Screws(new(-125, 400), new(125, 400)).Bar(0, 400).Start();
        game.MoveScrew(RightEnd, Spare);
        game.RunFor(6);
        game.MoveScrew(LeftEnd, SecondSpare);
        game.RunUntil(() => game.Level.metalList.Count == 1, seconds: 2);

        game.Tap(Bar.undoItem);
        // Only one move can be taken back. This second tap changes nothing, so the screw at Spare
        // stays and the count drops just once.
        game.Host.Tap(Bar.undoItem);
        game.RunFor(1);
        // This is the hanging pose from just before the undone move, not the level one from the
        // start.
        AssertNear(new Vector2(-125, -125), game.Level.metalList[0].Node.LocalPosition, tolerance: 1.5f);
        Assert.NotNull(game.ScrewAt(Spare));
        Assert.Equal(2, GameManager.Role.UndoCount);

        game.Tap(Bar.restartItem);
        // A restart leaves nothing to undo, so this tap is not charged either.
        game.WaitForPlay().Host.Tap(Bar.undoItem);
        Assert.Null(game.ScrewAt(Spare));
        Assert.Equal((2, 2), (GameManager.Role.UndoCount, GameManager.Role.ResetCount));
        Assert.Equal("tool_retry", game.Sent("game_new_start")[^1]["scene"]);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void No_interrupted_flight_leaves_taps_blocked_or_an_icon_behind() => Isolated.Run(() =>
    {
        using var game = OneBar().Start();
        var level = game.Level;
        Action[] flights =
        [
            () => Array.ForEach([LeftEnd, SecondSpare], game.TapBoard),
            () => Throw(Bar.screwDriverItem),
            () => Throw(Bar.bombItem),
        ];

        foreach (var flight in flights)
        {
            Interrupt(flight, level.ClickRollBack);
            Interrupt(flight, level.ClickReset);
            Interrupt(flight, level.SkipLevel);
        }

        // Here the bomb takes away the very screw that the screwdriver is working on.
        Interrupt(flights[1], () => level.BombScrewDestory([game.ScrewAt(LeftEnd)!]));
        // A finished use leaves 2, as in the tests above, so a throw that is cut short is not
        // charged.
        Assert.Equal((3, 3), (GameManager.Role.ScrewDriverCount, GameManager.Role.BombCount));
        Assert.Empty(game.Errors);

        void Throw(PropItem prop)
        {
            game.Tap(prop);
            game.TapBoard(LeftEnd);
        }

        void Interrupt(Action flight, Action interruption)
        {
            // The board is loaded afresh and one move is made first, so that undo has something to
            // take back.
            game.Load(OneBar().Screws(new(-125, 400), new(125, 400)).Bar(0, 400)).MoveScrew(RightEnd, Spare);
            flight();
            // The flight must still be under way, or there would be nothing to interrupt.
            Assert.True(level.screwMoving || level.doBombOrScrewFx);

            interruption();
            game.WaitForPlay().RunFor(1.5);
            Assert.Empty(level.taskTransform.Children);
            Assert.True(level.jsTimer.Node.Active);
            // Lifting a screw is the proof that taps get through again.
            game.TapBoard(new(125, 400));
            Assert.Single(level.screwList, screw => screw.isUp);
        }
    });

    [Theory]
    [InlineData(GameSceneActivity.ScrewGuideStage)]
    [InlineData(GameSceneActivity.BombGuideStage)]
    public void A_prop_is_taught_by_a_hand_that_goes_from_its_button_to_a_target(int stage) => Isolated.Run(() =>
    {
        // The third screw holds nothing, so the screwdriver's search wraps round to the first.
        using var game = OneBar().Screws(new Vector2(400, 300)).Start(stage, hasSeenGuides: false);
        bool isBomb = stage == GameSceneActivity.BombGuideStage;
        var (button, target) = isBomb ? (Bar.bombItem, Vector2.Zero) : (Bar.screwDriverItem, LeftEnd);
        var hand = game.Level.Node.FindAll<GuideHand>().Single().Node;
        Assert.Equal(isBomb, GameManager.RateUs);

        game.Tap(button);
        game.Tap(game.Level.guidePageButton);
        // The button is compared in global coordinates and the target below in the board's own,
        // the same ones that TapBoard takes.
        AssertNear(button.Position, hand.Position);
        game.Tap(button);
        AssertNear(target, hand.LocalPosition);

        game.TapBoard(target);
        Assert.True(hand.IsDestroyed);
        // Each lesson marks only itself as done.
        Assert.Equal((isBomb, !isBomb), (GameManager.CompleteBombGuide, GameManager.CompleteScrewGuide));
    });

    [Fact]
    public void Plates_that_fall_in_a_row_are_praised_at_most_once_a_second() => Isolated.Run(() =>
    {
        using var game = OneBar().Start();
        string[] words = ["se_lel_good", "se_lel_great"];

        // The gaps add up, so the plates fall at 0, 0.5, 1.2, 2.3 and 5.3 seconds. Five falls must
        // yield just one "good" and then one "great".
        foreach (double gap in (double[])[0, 0.5, 0.7, 1.1, 3])
        {
            game.RunFor(gap);
            PraiseManager.SetDestroyCount();
        }

        // A few more steps let a sound from the last fall come through before the list is read.
        game.Step(5);
        Assert.Equal(words, game.Sounds.Where(words.Contains));
    });
}
