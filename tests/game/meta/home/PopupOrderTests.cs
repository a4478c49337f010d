/*
 * Checks which popups the home screen opens by itself, in what order and how often. The first test
 * plays several runs over one data folder, so what an earlier run has shown counts against the
 * later ones and the order of the calls matters. The second test asks the guide actions directly
 * at chosen levels and counts the starter pack's offers over a month.
 */
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Game.UI;
using Pelmora.Headless;
using Pelmora.Tests.CommerceTests;

namespace Pelmora.Tests.HomeDialogTests;

public sealed class PopupOrderTests
{
    private const string SignIn = WindowUIConfig.UIWeeklyBonusDialog;
    private const string StarterPack = WindowUIConfig.UIStarterPackDialog;

    [Fact]
    public void Popups_follow_each_other_by_priority_and_keep_to_their_daily_limits()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolated.Run(() =>
        {
            var save = new PreparedSave(Stage: 16) { ShowsDailyPopups = true };
            using var game = GameDriver.AtHome(new GameSetup { DataPath = path, Save = save });
            Assert.Equal(WindowUIConfig.UIUnlockSeasonDialog, game.Popup());
            game.Answer<UIUnlockSeasonLogic>(dialog => dialog.closedButton);
            Assert.Equal("", game.Popup());
            // Closing the announcement without opening the season still starts it.
            Assert.True(ElitePassManager.OnSeason());

            Assert.Equal(SignIn, game.PopupOnReturn());
            game.Answer<UIWeeklyBonusLogic>(dialog => dialog.closeButton);
            game.Answer<UIStarterPackLogic>(dialog => dialog.closedButton);
            Assert.Equal("", game.Popup());
            // Both popups have had their turn in this run, so a second return brings nothing.
            Assert.Equal("", game.PopupOnReturn());

            game.OpenShop();
            game.BuyInShop(GoodsIds.Vip7);
        });

        // Sign-in and starter pack appear in two runs of a day: the one above and this one. The
        // run at 0.2 days gets none, and the next day allows two again, at 1 and 1.1.
        Assert.Equal([SignIn, StarterPack], PopupsOfARun(path, daysLater: 0.1));
        Assert.Empty(PopupsOfARun(path, daysLater: 0.2));
        // The VIP reward follows from the purchase above. It and the offer of the pass come once
        // that day, as the run at 1.1 shows.
        Assert.Equal(
            [SignIn, StarterPack, WindowUIConfig.UIVipDailyRewardDialog, WindowUIConfig.UIPurchaseElitePassDialog],
            PopupsOfARun(path, daysLater: 1));
        Assert.Equal([SignIn, StarterPack], PopupsOfARun(path, daysLater: 1.1));
        // By day 31 the season is over, and its settlement takes the place of the daily popups.
        Assert.Equal(
            [WindowUIConfig.UISeasonEndDialog, WindowUIConfig.UIPassUnclaimRewardDialog],
            PopupsOfARun(path, daysLater: 31));
    }

    [Fact]
    public void Daily_popups_begin_at_their_stages_and_the_starter_pack_gives_up() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(Shopper.Returning(stage: 9));
        // It starts as null so that the assertion also fails if the callback is not called at
        // once.
        bool? ended = null;
        GameManager.DailyBonusShow = GameManager.StartPackShow = false;
        GuideManager.Instance.TriggerGuide(success => ended = success);
        Assert.False(ended);

        GameManager.Role.CurrentLevel = 11;
        Assert.True(new WeeklyBonusAction().ShouldGuide());
        Assert.False(new StarterPackAction().ShouldGuide());

        GameManager.Role.CurrentLevel = 12;
        Assert.Equal(11, OffersInAMonth());

        GameManager.Role.CurrentLevel = 20;
        Shopper.Purchases.UpdateTagFree();
        game.SkipDays(1);
        Shopper.Purchases.SavePurchaseTag();
        Assert.Equal(PayTag.Free, Shopper.Purchases.CurrentPayTag);
        // The Free tag raises the limit to 21 offers in all. The 11 already made still count, so
        // 10 are left.
        Assert.Equal(21 - 11, OffersInAMonth());

        int OffersInAMonth() => Enumerable.Range(0, 30).Count(_ =>
        {
            game.SkipDays(1);
            // The flag would hold back further offers in the same run, so it is cleared for each
            // new day.
            GameManager.StartPackShow = false;
            return new StarterPackAction().ShouldGuide();
        });
    });

    /// <summary>Starts the game and dismisses each popup in the way that takes the least from it.</summary>
    private static string[] PopupsOfARun(string path, double daysLater) => Isolated.Run(() =>
    {
        using var game = SeasonPlayer.Restart(path, daysLater);
        var seen = new List<string>();
        // Popup gives an empty string when nothing is open, which ends the loop.
        while (game.Popup() is { Length: > 0 } name)
        {
            seen.Add(name);
            var buttons = game.WaitFor(name).Node.FindAll<Button>().ToList();
            game.Tap(buttons.Find(button => button is CloseButton) ?? buttons[0]);
            game.WaitUntilClosed(name);
        }

        Assert.Empty(game.Errors);
        return seen.ToArray();
    });
}
