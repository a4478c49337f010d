/*
 * Checks the weekly sign-in: seven claims make a week, whatever days lie between them. The first
 * test plays a week over two runs on one data folder, with a doubled third day, and reads progress
 * from the dialog through Tiles. The others cover a video that does not come, and the moment at
 * which the home screen's badge goes out. DoubleTheThirdDay relies on the two claims made before
 * it, since the coins it expects to see begin at 100.
 */
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Game.UI;
using Pelmora.Headless;
using Pelmora.Tests.CommerceTests;

namespace Pelmora.Tests.HomeDialogTests;

public sealed class SignInTests
{
    [Fact]
    public void Seven_claims_pay_the_week_whatever_days_are_missed_and_then_it_starts_again()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = GameDriver.AtHome(Shopper.Returning(stage: 10) with { DataPath = path });
            Assert.Equal("*......", Tiles(OpenSignIn(game)));
            game.Answer<UIWeeklyBonusLogic>(dialog => dialog.getButton);
            Assert.Equal(new Stocks(100), Stocks.Now);
            Assert.False(game.Home._weeklyTip.Active);

            var claimed = OpenSignIn(game);
            Assert.Equal("v......", Tiles(claimed));
            // Once the day is claimed, neither layout with claim buttons is left.
            Assert.False(claimed.moreLayout.Active || claimed.onlyGetLayout.Active);
            game.Answer<UIWeeklyBonusLogic>(dialog => dialog.closeButton);

            game.SkipDays(2);
            // A day was missed, yet the second tile is today's, because progress counts claims and
            // not dates.
            Assert.Equal("v*.....", Tiles(OpenSignIn(game)));
            game.Answer<UIWeeklyBonusLogic>(dialog => dialog.getButton);

            game.SkipDays(1);
            DoubleTheThirdDay(game);
            Assert.Empty(game.Errors);
        });

        Isolated.Run(() =>
        {
            using var game = SeasonPlayer.Restart(path, daysLater: 4);
            // The restarted game opens the dialog by itself, so nothing is tapped to get it.
            Assert.Equal("vvv*...", Tiles(game.WaitFor<UIWeeklyBonusLogic>()));
            for (int day = 4; day <= 7; day++)
            {
                game.Answer<UIWeeklyBonusLogic>(dialog => dialog.getButton);
                // After the seventh claim the clock stays, so the full week can be seen before the
                // next day starts a new one.
                game.SkipDays(day < 7 ? 1 : 0);
                OpenSignIn(game);
            }

            Assert.Equal("vvvvvvv", Tiles(game.WaitFor<UIWeeklyBonusLogic>()));
            // The sum holds the third day twice: 200 coins and a reset more than a plain week
            // gives.
            Assert.Equal(new Stocks(1300, Resets: 5, Screws: 2, Undos: 4, Bombs: 2), Stocks.Now);
            game.Answer<UIWeeklyBonusLogic>(dialog => dialog.closeButton);

            game.OpenShop();
            game.BuyInShop("coin_1");
            game.CloseDialogs();
            game.SkipDays(1);
            var nextWeek = OpenSignIn(game);
            Assert.Equal("*......", Tiles(nextWeek));
            Assert.False(nextWeek.moreLayout.Active, "A player who has paid is not offered the video.");
            // Read after the purchase, so its coins do not count towards the daily reward.
            int coins = Stocks.Now.Coins;
            game.Answer<UIWeeklyBonusLogic>(dialog => dialog.onlyGetButton);
            Assert.Equal(coins + 100, Stocks.Now.Coins);
            Assert.Empty(game.Errors);
        });
    }

    [Fact]
    public void Without_a_video_the_wait_runs_down_and_the_day_can_still_be_claimed() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(
            Shopper.Returning() with { Settings = """{"adPlugin": {"fills": false}}""" });
        var dialog = OpenSignIn(game);
        game.Tap(dialog.getMoreButton);
        game.RunFor(2.5);
        // Closing is not possible during the wait. The dialog must still be there for the next
        // line to read its counter, and for the claim after it.
        game.Host.Tap(dialog.closeButton);
        Assert.Equal(["4"], GameDriver.TextsOf(dialog.rewardProgress));

        game.Answer<UIWeeklyBonusLogic>(signIn => signIn.getButton);
        Assert.Equal(new Stocks(100), Stocks.Now);
    });

    /// <summary>
    /// The second number is how many coin pictures fly, not how many coins are paid.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0)]   // 100 coins, which fly in five
    [InlineData(1, 0, 1)]   // an undo and no coins
    public void The_badge_goes_out_once_the_whole_reward_is_in_the_air(int claimedDays, int coins, int props) =>
        Isolated.Run(() =>
        {
            using var game = GameDriver.AtHome(
                Shopper.Returning(stage: 10).With(PlayerPrefsKey.DailyReceiveAwardCount, claimedDays));
            var dialog = OpenSignIn(game);
            Assert.True(game.Home._weeklyTip.Active);

            game.Tap(dialog.getButton);
            // The run stops on the frame in which the badge goes out. At that point all pictures
            // must be out and none landed, so a badge that goes early or late changes the counts.
            game.RunUntil(() => !game.Home._weeklyTip.Active, seconds: 1);
            Assert.Equal((coins, props), (InTheAir(dialog.goldButton.Parent!), InTheAir(dialog.skillLayout)));
        });

    private static void DoubleTheThirdDay(GameDriver game)
    {
        var dialog = OpenSignIn(game);
        var before = Stocks.Now;
        game.Tap(dialog.getMoreButton);
        // Leaving the video early pays nothing and does not use up the day, so both ways to claim
        // stay open.
        game.CloseAdEarly();
        game.RunUntil(() => game.Host.CanTap(dialog.getButton));
        Assert.Equal(before, Stocks.Now);
        Assert.False(WeekSignManager.IsClaimedToday);

        game.Tap(dialog.getMoreButton);
        game.WatchAd();
        var counter = ((CoinPill)dialog.goldButton).Label;
        // A set keeps each text once, however many frames it stays. All have three digits, so
        // their order as text is also that of the numbers.
        var shown = new SortedSet<string>();
        game.RunUntil(() =>
        {
            shown.Add(counter.Text);
            return dialog.IsDestroyed;
        });
        Assert.Equal(before + new Stocks(400, Resets: 2), Stocks.Now);
        // The 400 coins arrive in five flights of 80, and the counter rises with each landing
        // instead of jumping to the total.
        Assert.Equal(["100", "180", "260", "340", "420", "500"], shown);
        Assert.Contains("dailybonus_2x", game.Sent("coin_get")[^1].Values);
    }

    /// <summary>The pictures in a layer of the flight that have come out and not yet landed.</summary>
    private static int InTheAir(Node layer) =>
        layer.Children.OfType<Image>().Count(picture => picture is { Active: true, Scale.X: > 0 });

    private static UIWeeklyBonusLogic OpenSignIn(GameDriver game)
    {
        game.Tap(game.Home._weeklyButton);
        return game.WaitFor<UIWeeklyBonusLogic>();
    }

    /// <summary>A tick for a claimed day, a star for today's and a dot for one to come.</summary>
    private static string Tiles(UIWeeklyBonusLogic dialog) => string.Concat(
        dialog.dayMap.FindAll<WeeklyBonusItem>()
            .Select(day => day.complete.Active ? 'v' : day.select.Active ? '*' : '.'));
}
