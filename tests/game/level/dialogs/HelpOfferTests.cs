/*
 * Checks the offers that help a player out: buying a prop, watching an advertisement for it,
 * opening a reward hole, and being revived after a loss. The tests start a board with
 * StartEmptyHanded, so props begin at zero and the coins are chosen per test. They then open an
 * offer, pay or watch, and return to play before comparing stock, gold and reported events. Gold
 * and stock live in the static GameManager.Role, which tests also set directly to reach the edge
 * of a price.
 */
using Pelmora.Game.LevelPlay;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using static Pelmora.Tests.LevelTests.TestBoard;

namespace Pelmora.Tests.LevelTests;

public class HelpOfferTests
{
    /// <summary>
    /// The prices are written out as expectations instead of being read from the game. The event
    /// lists in the tests below follow this order, so reordering the entries means reordering those
    /// lists.
    /// </summary>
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
            // One coin short, for example 299 for a reset at 300: the tap has to lead to the shop
            // and leave both gold and stock as they were.
            GameManager.Role.GoldAmount = price - 1;
            game.Tap(item);
            var dialog = game.WaitFor<BuyPropLogic>();
            game.Tap(dialog.buyButton);
            game.WaitFor(WindowUIConfig.UIShoppingDialog);
            Assert.Equal((price - 1, 0), (GameManager.Role.GoldAmount, prop.Stock));
            Assert.False(game.IsTimerRunning());

            // The gold changes while the shop lies over the offer, and the label read after
            // closing the shop shows that the offer underneath keeps up with it.
            GameManager.Role.GoldAmount = price;
            WindowUIManager.Instance.CloseWindow(WindowUIConfig.UIShoppingDialog);
            Assert.Equal($"{price}", dialog.goldButton.Label.Text);
            // The second tap must not buy again. Gold ends at exactly 0 with three in stock, and
            // the coin_use list further down has a single entry per prop.
            game.DoubleTap(dialog.buyButton);
            game.WaitForPlay();
            Assert.Equal(0, GameManager.Role.GoldAmount);
            Assert.Equal(["3"], GameDriver.TextsOf(item));
            Assert.True(game.IsTimerRunning());
        }

        Assert.Equal(
            ["buy_tool_reset", "buy_tool_screwdriver", "buy_tool_undo", "buy_tool_bomb"],
            game.Reported("coin_use", "scene"));
        Assert.Equal(
            ["tool_reset", "tool_screwdirve", "tool_undo", "tool_bomb"],
            game.Reported("tool_buy_close_click", "which"));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void An_advertisement_gives_one_of_each_prop_but_only_when_watched_to_its_end() => Isolated.Run(() =>
    {
        using var game = OneBar().StartEmptyHanded(coins: 0);

        foreach (var (item, prop, _) in PropsOf(game))
        {
            game.Tap(item);
            var free = game.WaitFor<BuyPropLogic>().freeButton!;
            game.Tap(free);
            game.CloseAdEarly();
            // The advertisement closed early has paid nothing, so the button must work again. The
            // double tap asks for a new one, and the stock stays 0 until that is watched to its
            // end; tool_get is then reported once per prop.
            game.DoubleTap(free);
            Assert.Equal(0, prop.Stock);

            game.WatchAd();
            game.WaitForPlay();
            Assert.Equal(1, prop.Stock);
        }

        Assert.Equal(["tool_reset", "tool_screwdriver", "tool_undo", "tool_bomb"], game.Reported("tool_get", "which"));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void While_an_advertisement_is_awaited_a_ring_counts_down_and_no_button_answers() => Isolated.Run(() =>
    {
        using var game = OneBar().StartEmptyHanded(coins: 5000, adsFill: false);
        game.Tap(game.Level._bottomPropLayout.bombItem);
        var dialog = game.WaitFor<UIBuyBombLogic>();
        var free = dialog.freeButton!;

        game.Tap(free);
        Assert.Equal(["6"], GameDriver.TextsOf(free));
        // These taps go straight through the host because the buttons are expected not to answer;
        // the coins would suffice for a purchase, so only the waiting can prevent it.
        foreach (var button in new[] { dialog.buyButton, dialog.goldButton, dialog.closedButton })
            game.Host.Tap(button);
        game.RunFor(2.5);
        // About 3.5 of the 6 seconds remain, and the ring rounds them up to 4.
        Assert.Equal(["4"], GameDriver.TextsOf(free));
        Assert.Equal([WindowUIConfig.UIBuyBombPropDialog], game.OpenDialogs);

        // Once the countdown has run out unanswered, nothing has been paid or given, and buying
        // with coins works again.
        game.RunUntil(() => !free.IsWaiting, seconds: 4);
        Assert.Equal((5000, 0), (GameManager.Role.GoldAmount, GameManager.Role.BombCount));
        game.Tap(dialog.buyButton);
        Assert.Equal(3, GameManager.Role.BombCount);
    });

    [Fact]
    public void A_payer_has_one_free_offer_a_day_between_the_reward_holes_and_the_props() => Isolated.Run(() =>
    {
        using var game = OneBar().RewardHole(new Vector2(0, 600)).RewardHole(new Vector2(0, -400))
            .StartEmptyHanded(coins: 1500, hasPaid: true);
        var bar = game.Level._bottomPropLayout;

        // A screw is raised first, so that it can go into the reward hole once the advertisement
        // has opened it. The wait further down ends when it sits there lowered.
        game.TapBoard(LeftEnd);
        game.TapBoard(new Vector2(0, 600));
        game.Tap(game.WaitFor<UIAddHoleLogic>().freeButton!);
        game.WatchAd();
        game.WaitForPlay().RunUntil(() => game.ScrewAt(new Vector2(0, 600)) is { isUp: false }, seconds: 2);

        game.TapBoard(new Vector2(0, -400));
        var secondHole = game.WaitFor<UIAddHoleLogic>();
        // The free offer was spent on the first hole, so it is missing here and in the bomb dialog
        // as well: holes and props draw on one allowance.
        Assert.Null(secondHole.freeButton);
        game.DoubleTap(secondHole.buyButton);

        game.Tap(bar.bombItem);
        var bombs = game.WaitFor<UIBuyBombLogic>();
        Assert.DoesNotContain("FREE", GameDriver.TextsOf(bombs.Node));
        game.Tap(bombs.buyButton2);
        // The 1500 coins are used up exactly by one hole and one set of bombs, so the double tap
        // on the hole was charged once.
        Assert.Equal((0, 3), (GameManager.Role.GoldAmount, GameManager.Role.BombCount));

        // A day later the offer is back, this time seen in a different prop's dialog.
        game.Host.Clock.Advance(TimeSpan.FromDays(1));
        game.Tap(bar.restartItem);
        Assert.Contains("FREE", GameDriver.TextsOf(game.WaitFor<UIBuyResetLogic>().Node));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Either_loss_is_revived_by_an_advertisement_or_for_exactly_its_price() => Isolated.Run(() =>
    {
        using var game = StuckBar().StartEmptyHanded(coins: 299);

        // The board has no free hole, so this offer comes up without any tap.
        var stuck = game.WaitFor<UIStuckReviveLogic>();
        game.Tap(stuck.buyButton);
        game.WaitFor(WindowUIConfig.UIShoppingDialog).CloseWindow();
        game.Tap(stuck.freeButton!);
        game.WatchAd();
        game.WaitForPlay();
        Assert.Equal((299, 1), (GameManager.Role.GoldAmount, GameManager.Role.ScrewDriverCount));
        // The screwdriver won by the revival is already in hand: this tap removes the screw
        // without a visit to the prop bar, and the stock is back at 0 in the later check.
        game.TapBoard(LeftEnd);
        game.RunUntil(() => game.ScrewAt(LeftEnd) is null, seconds: 2);

        game.Tap(game.RunOutOfTime().freeButton!);
        game.WatchAd();
        game.WaitForPlay();
        Assert.Equal(60, game.Level.jsTimer.GetRemainingTime());

        GameManager.Role.GoldAmount = 300;
        game.DoubleTap(game.RunOutOfTime().buyButton);
        Assert.Equal((0, 0), (GameManager.Role.GoldAmount, GameManager.Role.ScrewDriverCount));
        Assert.Equal(["2"], game.Reported("revive_stuck_done", "how"));
        Assert.Equal(["1", "2"], game.Reported("revive_outoftime_pv", "times"));
        // An advertisement is reported as "2" and coins as "1", in the order in which the two
        // timeouts were revived.
        Assert.Equal(["2", "1"], game.Reported("revive_outoftime_done", "how"));
        Assert.Empty(game.Errors);
    });
}
