/*
 * Follows VIP passes from purchase through their daily rewards to their end, and checks the detail
 * dialog that sells them. The first test starts the game again and again over one folder, each
 * time on a given day, so every block depends on what the blocks before it saved. ComeBack makes
 * such a start and clears the sign-in away; AssertRunning then compares the props, the days left
 * and the claim.
 */
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using Pelmora.Tests.HomeDialogTests;
using static Pelmora.Tests.CommerceTests.Shopper;

namespace Pelmora.Tests.CommerceTests;

public sealed class VipTests
{
    [Fact]
    public void A_pass_pays_once_on_each_of_its_days_and_then_runs_out()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = GameDriver.AtHome(Returning(stage: 10) with { DataPath = path });
            game.OpenShop();
            game.BuyInShop("vip_3");
            // The purchase pays the first day at once, three of each prop, so days 1 and 2 bring
            // the total to nine.
            AssertRunning(daysLeft: 3, props: 3);

            var rows = game.ShopRows().OfType<ShopVipItem>().ToArray();
            Assert.Equal([true, false, false], rows.Select(row => row.inSubscription.Active));
            game.Host.Tap(rows[1].buyButton);
            game.RunFor(0.5);
            // The vip_3 purchase and the tap on another pass together may send this event only
            // once.
            Assert.Single(game.Sent("item_get_click"));
        });

        // The player quits in the frame of the tap, long before the props have flown.
        Isolated.Run(() =>
        {
            using var game = ComeBack(path, day: 1);
            game.Tap(game.WaitFor<UIVipDailyRewardLogic>().rewardGet);
        });
        Isolated.Run(() =>
        {
            using var game = ComeBack(path, day: 1);
            // The reward was booked at the tap, so the same day offers no second one, and the
            // props are six although the earlier run ended at once.
            Assert.Equal("", game.Popup());
            AssertRunning(daysLeft: 2, props: 6);
        });

        Isolated.Run(() =>
        {
            using var game = ComeBack(path, day: 2);
            var dialog = game.WaitFor<UIVipDailyRewardLogic>();
            game.Tap(dialog.closedButton);
            // This second tap reaches the dialog while it closes. Closing already pays, so the
            // total must be 9 and not 12.
            game.Host.Tap(dialog.rewardGet);
            game.WaitUntilClosed<UIVipDailyRewardLogic>();
            AssertRunning(daysLeft: 1, props: 9);
            Assert.Equal(2L, Assert.Single(game.Sent("vipreward_get"))["count"]);
            Assert.Contains("tool_screw", game.Sent("tool_get").Select(sent => sent["which"]));
            Assert.Empty(game.Errors);
        });

        Isolated.Run(() =>
        {
            using var game = ComeBack(path, day: 3);
            // Three days cover days 0, 1 and 2; on day 3 the pass and its freedom from
            // advertisements are both gone.
            Assert.Equal((PayVip.Default, HaveFreeAD.Default), (Purchases.HaveVip, Purchases.FreeAD));
            Assert.Equal("", game.Popup());
            game.OpenShop();
            game.BuyInShop("vip_7");
            // The new pass adds its first three props to the nine already held.
            AssertRunning(daysLeft: 7, props: 12);
        });
    }

    [Fact]
    public void The_detail_dialog_returns_after_a_cancel_and_refreshes_the_shop_after_a_purchase() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(Returning());
        game.OpenShop();
        var detail = game.Open<UIVipDetailDialog>(
            WindowUIConfig.UIVipDetailDialog, new VipLogicData { Goods = Purchases.GetGoodsById("vip_7") });
        // The day price is the week price divided by seven: 10.99 / 7 = 1.57. Formatting the
        // decimals here follows the current culture.
        Assert.Equal(
            [$"USD {10.99m}/week", $"USD {1.57m}/day"], [detail.monthPriceText.Text, detail.dayPriceText.Text]);

        game.Tap(detail.buyButton);
        game.AnswerStore("Cancel");
        game.DismissNotice();
        game.Tap(detail.buyButton);
        game.AnswerStore("Buy");
        // The purchase is answered step by step instead of through BuyInShop, so that the tiles
        // can be read before the reward is dismissed.
        Assert.Equal(["x3", "x3", "x3", "x3", "1500", "7d"], game.WaitFor<UIRewardLogic>().Node
            .FindAll<UnClaimPropRewardItem>().Select(tile => tile.Amount.Text));
        game.DismissReward();

        Assert.Equal([WindowUIConfig.UIShoppingDialog], game.OpenDialogs);
        // The shop stayed open underneath, so its row has to show the new pass without being
        // opened again.
        Assert.Equal("vip_7", game.ShopRows().OfType<ShopVipItem>().Single(row => row.inSubscription.Active).Goods.id);
        Assert.Empty(game.Errors);
    });

    /// <summary>Starts the game on a later day and taps the sign-in away, after which a VIP's reward is next.</summary>
    private static GameDriver ComeBack(string path, int day)
    {
        // The game is handed over still running, and the caller has to dispose of it.
        var game = SeasonPlayer.Restart(path, day);
        game.Answer<UIWeeklyBonusLogic>(signIn => signIn.closeButton);
        return game;
    }

    /// <summary>
    /// The props are the total held of each kind, not one day's share. Coins are left out of the
    /// comparison, as the tests follow only the props here.
    /// </summary>
    private static void AssertRunning(int daysLeft, int props)
    {
        Assert.Equal(Stocks.Props(props), Stocks.Now with { Coins = 0 });
        Assert.Equal((HaveFreeAD.TimeLimit, daysLeft), (Purchases.FreeAD, Purchases.GetRemainingVIPDays()));
        Assert.True(Purchases.HaveVipSubscribed && Purchases.GetIsClaimVIP());
    }
}
