/*
 * Checks the bar of props below a board: when its buttons answer, what a board locks, and how
 * stock is shown, noted and topped up. The tests start from TestBoard.Start with three of every
 * prop, change the stock or load another board, and then read the buttons and LevelTempData.
 * Loading matters because that is when a board notes which props are held and sets its locks.
 */
using Pelmora.Game.LevelPlay;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using static Pelmora.Tests.LevelTests.TestBoard;

namespace Pelmora.Tests.LevelTests;

public class PropBarTests
{
    [Fact]
    public void An_armed_prop_shuts_the_bar_until_it_is_put_away() => Isolated.Run(() =>
    {
        using var game = OneBar().Start();
        var bar = game.Level._bottomPropLayout;
        // Undo answers only when there is a move to take back: not before the first move, and not
        // after the reset further down.
        Assert.False(game.Host.CanTap(bar.undoItem));
        game.MoveScrew(LeftEnd, Spare);
        Assert.True(game.Host.CanTap(bar.undoItem));

        game.Tap(bar.bombItem.hasPropButton);
        Assert.Equal(["Bomb", "Choose an iron plate to remove it!"], GameDriver.TextsOf(game.Level.guidePageButton));
        // Tapped through the host, as no answer is expected. The single tool_click is that of the
        // bomb armed above.
        foreach (var item in new PropButton[] { bar.restartItem, bar.screwDriverItem, bar.undoItem, bar.bombItem })
            game.Host.Tap(item);
        Assert.Equal(["tool_bomb"], game.Reported("tool_click", "which"));

        game.Tap(game.Level.guidePageButton);
        Assert.True(game.Host.CanTap(bar.undoItem));
        game.Tap(bar.restartItem);
        game.WaitForPlay();
        Assert.Equal(["2"], GameDriver.TextsOf(bar.restartItem));
        // A reset from the bar counts as the use of a tool and not as a retry.
        Assert.Equal((0, 0, 1), (LevelTempData.Retry, LevelTempData.HutRetry, LevelTempData.HutToolUse));
        Assert.False(game.Host.CanTap(bar.undoItem));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_prop_that_the_board_does_not_offer_stays_locked_whatever_its_stock_does() => Isolated.Run(() =>
    {
        using var game = OneBar().Start();
        var bar = game.Level._bottomPropLayout;
        game.MoveScrew(LeftEnd, Spare);
        game.MoveScrew(RightEnd, SecondSpare);
        // Waits until the falling bar has shut the prop buttons, so that the next board is loaded
        // while they are still disabled.
        game.RunUntil(() => !bar.bombItem.Interactable, seconds: 0.2);

        Level withoutBomb = OneBar();
        withoutBomb.propsSelect = PropsSelect.Screwdirve;
        game.Load(withoutBomb);
        // The player holds both props, so the 2 stands for a prop that the board does not offer,
        // beside 1 for held and 0 for none.
        Assert.Equal((1, 2), (LevelTempData.ToolHoldScrewdrive, LevelTempData.ToolHoldBomb));
        Assert.Empty(GameDriver.TextsOf(bar.bombItem));

        // A change of stock redraws the number on a locked button, but must not unlock it; only
        // the next board that offers the prop does.
        GameManager.Role.BombCount = 5;
        Assert.Equal(["5"], GameDriver.TextsOf(bar.bombItem));
        Assert.True(bar.bombItem.lockObject.Active);
        Assert.False(game.Host.CanTap(bar.bombItem));

        game.Load(OneBar()).Step(3);
        Assert.False(bar.bombItem.lockObject.Active);
        Assert.True(game.Host.CanTap(bar.bombItem));
    });

    [Fact]
    public void A_board_notes_a_prop_as_held_only_while_its_stock_is_above_nothing() => Isolated.Run(() =>
    {
        using var game = OneBar().Start();
        foreach (var (stock, held) in new[] { (-1, 0), (0, 0), (4, 1) })
        {
            // Set before loading, because the note is taken then. The negative stock must count as
            // none, just like zero.
            GameManager.Role.ScrewDriverCount = GameManager.Role.BombCount = stock;
            game.Load(OneBar());
            Assert.Equal((held, held), (LevelTempData.ToolHoldScrewdrive, LevelTempData.ToolHoldBomb));
        }

        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_guide_gives_two_once_tops_the_stock_up_and_takes_nothing_away() => Isolated.Run(() =>
    {
        using var game = OneBar().Start(GameSceneActivity.ScrewGuideStage, hasSeenGuides: false);
        // The prepared three plus the guide's two.
        Assert.Equal(5, GameManager.Role.ScrewDriverCount);

        // Restarting brings the guide again. It fills 1 up to 5 instead of adding two, which would
        // give 3, and leaves 9 alone. The gift is reported only the first time.
        foreach (var (held, expected) in new[] { (1, 5), (9, 9) })
        {
            GameManager.Role.ScrewDriverCount = held;
            game.Tap(game.Level._bottomPropLayout.restartItem);
            game.WaitForPlay();
            Assert.Equal(expected, GameManager.Role.ScrewDriverCount);
        }

        Assert.Single(game.Reported("tool_get", "scene"), "unlock");
        Assert.Empty(game.Errors);
    });
}
