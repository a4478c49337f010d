using Pelmora.Game.LevelPlay;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using static Pelmora.Tests.LevelTests.TestBoard;

namespace Pelmora.Tests.LevelTests;

public class HelpOfferTests
{
    private static (PropButton Item, PropKind Prop, int Price)[] PropsOf(GameDriver game)
    {
        var bar = game.Level._bottomPropLayout;
        return
        [
            (bar.restartItem, PropKind.Reset, 300),
            (bar.screwDriverItem, PropKind.Screwdriver, 800),
            (bar.undoItem, PropKind.Undo, 600),
            (bar.bombItem, PropKind.Bomb, 1000),
        ];
    }

    [Fact]
    public void Each_prop_costs_its_full_price_once_and_the_timer_waits_meanwhile() => Isolated.Run(() =>
    {
        using var game = OneBar().StartEmptyHanded(coins: 0);

        foreach (var (item, prop, price) in PropsOf(game))
        {
            GameManager.Role.GoldAmount = price - 1;
            game.Tap(item);
            var dialog = game.WaitFor<BuyPropLogic>();
            game.Tap(dialog.buyButton);
            game.WaitFor(WindowUIConfig.UIShoppingDialog);
            Assert.Equal((price - 1, 0), (GameManager.Role.GoldAmount, prop.Stock));
            Assert.False(game.IsTimerRunning());

            GameManager.Role.GoldAmount = price;
            WindowUIManager.Instance.CloseWindow(WindowUIConfig.UIShoppingDialog);
            Assert.Equal($"{price}", dialog.goldButton.Label.Text);
            game.DoubleTap(dialog.buyButton);
            game.WaitForPlay();
            Assert.Equal(0, GameManager.Role.GoldAmount);
            Assert.Equal(["3"], GameDriver.TextsOf(item));
            Assert.True(game.IsTimerRunning());
        }

        Assert.Equal(
            ["buy_tool_reset", "buy_tool_screwdriver", "buy_tool_undo", "buy_tool_bomb"], game.Reported("coin_use", "scene"));
        Assert.Equal(["tool_reset", "tool_screwdirve", "tool_undo", "tool_bomb"], game.Reported("tool_buy_close_click", "which"));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_reward_hole_opens_for_coins_and_takes_the_raised_screw() => Isolated.Run(() =>
    {
        using var game = StuckBar().Holes(SecondSpare).RewardHole(Spare).StartEmptyHanded(coins: 1000);

        game.TapBoard(LeftEnd);
        game.TapBoard(Spare);
        game.Tap(game.WaitFor<UIAddHoleLogic>().closedButton);
        game.WaitForPlay();
        Assert.Contains(game.Level.holeList, hole => hole.hasAd);

        game.TapBoard(Spare);
        game.DoubleTap(game.WaitFor<UIAddHoleLogic>().buyButton);
        game.WaitForPlay().RunUntil(() => game.ScrewAt(Spare) is not null, seconds: 2);
        Assert.Equal(500, GameManager.Role.GoldAmount);
        Assert.Equal(["0"], game.Reported("addhole_coin_click", "out_of_coins"));
        Assert.True(game.IsTimerRunning());
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_stuck_board_is_revived_with_a_screwdriver_that_must_be_used() => Isolated.Run(() =>
    {
        using var game = StuckBar().StartEmptyHanded(coins: 300);

        game.DoubleTap(game.WaitFor<UIStuckReviveLogic>().buyButton);
        game.WaitForPlay();
        Assert.Equal((0, 1), (GameManager.Role.GoldAmount, GameManager.Role.ScrewDriverCount));
        game.Tap(game.Level.guidePageButton);
        game.TapBoard(LeftEnd);
        game.RunUntil(() => game.ScrewAt(LeftEnd) is null, seconds: 2);

        Assert.Equal(0, GameManager.Role.ScrewDriverCount);
        Assert.Equal(["1"], game.Reported("revive_stuck_done", "how"));
        Assert.True(game.IsTimerRunning());
        Assert.Empty(game.Errors);
    });
}
