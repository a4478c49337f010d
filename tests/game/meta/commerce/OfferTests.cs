/*
 * Checks the offers for ad removal and the starter pack: when they appear, what they sell and that
 * the interrupted game continues once. A purchase goes either through the offer's own buy button
 * and AnswerStore, or through the shop behind its gold button, and the list of sales shows what
 * was really bought. The last test opens dialogs without data to see that they close cleanly.
 */
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using static Pelmora.Tests.CommerceTests.Shopper;

namespace Pelmora.Tests.CommerceTests;

public sealed class OfferTests
{
    [Fact]
    public void Ad_removal_is_offered_after_the_third_and_fifth_interstitial_of_a_day_41_times() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(Returning());
        game.CloseDialogs();
        var continued = 0;

        // One letter for each of a day's interstitials: no offer, the plain Removal, or the Pack.
        string PlayADay(int offersSoFar)
        {
            // A new day starts the count of interstitials again, while the preference presets how
            // many offers have been made in all.
            game.SkipDays(1);
            Preferences.SetInt(PlayerPrefsKey.CountOfRemoveAD, offersSoFar);
            return string.Concat(Enumerable.Range(0, 7).Select(_ =>
            {
                // False means that there is no offer, and the callback is then left alone: 21
                // interstitials lead to only 5 continuations.
                if (!Purchases.OnCloseInterAD(() => continued++))
                {
                    return '-';
                }

                var offer = game.WaitFor<OfferLogic>();
                game.Tap(offer.closedButton);
                // Another tap on the same button must not continue the game twice.
                game.Host.Tap(offer.closedButton);
                game.WaitUntilClosed<OfferLogic>();
                return offer is UIRemoveAdsPackLogic ? 'P' : 'R';
            }));
        }

        // Starting from 19, the 20th offer is still the plain one and the 21st is the Pack.
        // Starting from 40, the 41st is made and the day's fifth interstitial brings none.
        Assert.Equal(["--R-R--", "--R-P--", "--P----"], new[] { 0, 19, 40 }.Select(PlayADay));
        Assert.Equal(5, continued);
        Assert.Equal([1L, 2L, 20L, 21L, 41L], game.Sent("removeads_popup_pv").Select(sent => sent["count"]));

        game.OpenShop();
        Assert.Equal(["starterpack", "removeads", "removeadspack"], game.ShopIds()[..3]);
        game.BuyInShop("vip_3");
        // Even with the count back at 0, the VIP purchase keeps the offers away.
        Assert.Equal("-------", PlayADay(0));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void An_offer_comes_back_after_a_cancel_and_lets_the_game_go_on_once_bought() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(Returning());
        game.CloseDialogs();
        var continued = 0;
        var offer = game.Open<OfferLogic>(WindowUIConfig.UIRemoveAdsPackDialog, new() { action = () => continued++ });

        Application.IsOnline = false;
        game.Tap(offer.buyButton);
        game.DismissNotice();
        Assert.Equal("remove_ad_pack", Assert.Single(game.Sent("internet_error_pv"))["which"]);

        Application.IsOnline = true;
        game.Tap(offer.buyButton);
        game.AnswerStore("Cancel");
        // The offer is only hidden while the notice about the cancelled purchase is up; the next
        // tap on its buy button relies on its coming back.
        Assert.False(offer.Node.Active);
        game.DismissNotice();

        game.Tap(offer.buyButton);
        game.AnswerStore("Buy");
        game.WaitFor<UIAdsRewardLogic>();
        // The purchase has succeeded, but the game waits until its reward is dismissed.
        Assert.Equal(0, continued);
        game.DismissReward();

        Assert.Empty(game.OpenDialogs);
        Assert.Equal((1, HaveFreeAD.Permanent, Stocks.Props(2)), (continued, Purchases.FreeAD, Stocks.Now));
        Assert.Equal(1L, Assert.Single(game.Sent("removeads_popup_done"))["how"]);
        Assert.Equal("popup", Assert.Single(game.Sent("pay_success_pv"))["scene"]);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void An_offer_does_not_sell_the_removal_of_ads_that_the_shop_has_just_removed() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(Returning().With(PlayerPrefsKey.UnlockRemovePack, 1));
        var offer = game.Open<OfferLogic>(WindowUIConfig.UIRemoveAdsDialog);
        game.Tap(offer.goldButton);
        game.BuyInShop("removeadspack");
        game.Tap(game.Find<UIShoppingLogic>()!.closed);

        // The ads are already gone when Buy is tapped, so the offer just closes and the pack from
        // the shop remains the only sale.
        game.Tap(offer.buyButton);
        game.WaitUntilClosed<OfferLogic>();
        Assert.Equal(["pelmora_removeadspack_1"], game.Sold());
    });

    /// <summary>
    /// The pack changes between a stored count of 10 and one of 11. The third case buys in the shop
    /// while the offer is open and then taps the offer's own buy button, which must not sell a
    /// second pack.
    /// </summary>
    [Theory]
    [InlineData(10, false, "Rookie Pack", "pelmora_starterpack_4", 1500)]
    [InlineData(11, false, "Golden Chance", "pelmora_starterpack_5", 600)]
    [InlineData(11, true, "Golden Chance", "pelmora_starterpack_5", 600)]
    public void The_starter_pack_shown_is_the_one_bought_and_only_once(
        int showings, bool inShop, string title, string product, int coins) => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(Returning()
            .With(PlayerPrefsKey.UNowPayTag, (int)PayTag.Free)
            .With(PlayerPrefsKey.StartPackCount, showings));
        game.CloseDialogs();
        game.Tap(game.Home._starterPackButton);
        var offer = game.WaitFor<UIStarterPackLogic>();
        Assert.Contains(title, GameDriver.TextsOf(offer.Node));

        if (inShop)
        {
            game.Tap(offer.goldButton);
            game.BuyInShop("starterpack");
            game.Tap(game.Find<UIShoppingLogic>()!.closed);
            game.Tap(offer.buyButton);
        }
        else
        {
            game.Tap(offer.buyButton);
            game.AnswerStore("Buy");
            game.DismissReward();
        }

        game.WaitUntilClosed<UIStarterPackLogic>();
        Assert.Equal([product], game.Sold());
        Assert.Equal(coins, Stocks.Now.Coins);
        Assert.False(game.Home._starterPackButton.Active);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Every_dialog_opened_without_an_argument_closes_without_an_error() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(Returning());
        game.CloseDialogs();
        void OpenAndClose<T>(string name, Func<T, Button> button) where T : LogicBase
        {
            game.Tap(button(game.Open<T>(name)));
            game.WaitUntilClosed(name);
        }

        OpenAndClose<OfferLogic>(WindowUIConfig.UIStarterPackDialog, dialog => dialog.closedButton);
        OpenAndClose<OfferLogic>(WindowUIConfig.UIRemoveAdsDialog, dialog => dialog.closedButton);
        OpenAndClose<UIShoppingLogic>(WindowUIConfig.UIShoppingDialog, dialog => dialog.closed);
        OpenAndClose<UIVipDetailDialog>(WindowUIConfig.UIVipDetailDialog, dialog => dialog.closedButton);
        OpenAndClose<UIRewardLogic>(WindowUIConfig.UIRewardDialog, dialog => dialog.closeButton);
        OpenAndClose<UIAdsRewardLogic>(WindowUIConfig.UIAdsRewardDialog, dialog => dialog.closeButton);
        OpenAndClose<UIPayFailureLogic>(UIPayFailureLogic.DialogName, dialog => dialog.closeButton);
        // Reward dialogs opened without an argument must hand out nothing. The stocks are checked
        // before the daily reward dialog has its turn.
        Assert.Equal(default, Stocks.Now);
        OpenAndClose<UIVipDailyRewardLogic>(WindowUIConfig.UIVipDailyRewardDialog, dialog => dialog.closedButton);
        // The two pass dialogs come last because they are opened with a season running and the
        // guide preference set.
        ElitePassManager.OpenElitePass();
        Preferences.SetInt(PlayerPrefsKey.SeasonInstructionGuide, 1);
        OpenAndClose<UIElitePassInstructionLogic>(WindowUIConfig.UIElitePassInstructionDialog, dialog => dialog.bg);
        OpenAndClose<UIElitePassLogic>(WindowUIConfig.UIElitePassDialog, dialog => dialog.closedButton);
        Assert.Empty(game.Errors);
    });
}
