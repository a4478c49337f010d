/*
 * Follows a season from its announcement through claims, purchase and settlement to the next
 * announcement. The long test uses two runs over one data folder; the shorter ones put a season in
 * place with StartSeason and look at one rule each. The steps shared by the tests, such as opening
 * the pass or scrolling to a box before tapping it, come from SeasonPlayer. Rewards are compared
 * with Track, which adds up the first rows of one side, so the expected sums follow the season's
 * own table.
 */
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using Pelmora.Localization;
using Pelmora.Tests.CommerceTests;
using static Pelmora.Tests.HomeDialogTests.SeasonPlayer;

namespace Pelmora.Tests.HomeDialogTests;

public sealed class SeasonTests
{
    [Fact]
    public void A_season_runs_from_its_announcement_to_the_next_one()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = GameDriver.AtHome(Shopper.Returning(stage: 16) with { DataPath = path });
            Preferences.SetInt(PlayerPrefsKey.SeasonElitePassGuide, 0);
            GuideManager.Instance.TriggerGuide();
            var pass = TakeTheFirstLook(game);
            game.TapInTrack(pass.rows[0].normal.claimButton);
            Assert.Equal(Track(rows: 1, isPaid: false), Stocks.Now);
            game.Answer<UIElitePassLogic>(screen => screen.closedButton);
            game.RunUntil(() => game.ShowsBanner);

            WinKeys(5);
            pass = game.OpenPass();
            Assert.False(game.ShowsBanner);
            // Four of the five keys pay for the steps to level 4. The fifth is half of the two
            // that the next step needs, hence the bar at 0.5 in row 4.
            Assert.Equal(("4", "1/2"), (pass.levelText.Text, pass.progressText.Text));
            Assert.Equal([1, 1, 1, 0.5f, 0], pass.rows[1..6].Select(row => row.progressBar.FillAmount));
            BuyThePassAndClaimAtOnce(game, pass);
            // Rows 1 to 3. Row 0 has been claimed on both sides by now, which makes the four rows
            // compared below.
            foreach (var row in pass.rows[1..4])
            {
                game.TapInTrack(row.normal.claimButton);
                game.TapInTrack(row.upgrade.claimButton);
            }

            Assert.Equal(Track(rows: 4, isPaid: false) + Track(rows: 4, isPaid: true), Stocks.Now);
            Assert.False(game.Home._elitePassTip.Active);
            // The first 85 keys fill the rest of the track. The other 37 go to the bank: seven
            // full fives give 700 coins, and two keys remain, which the next run shows as 2/5.
            WinKeys(KeysOfTheTrack - 5 + 37);
            Assert.Empty(game.Errors);
        });

        Isolated.Run(() =>
        {
            // Day 29 is still within the season, so the screen opens as usual.
            using var game = GameDriver.AtHome(Shopper.Restarted(path, daysLater: 29));
            var pass = game.OpenPass();
            Assert.Equal("2/5", pass.progressText.Text);
            Assert.Equal("700/2000", pass._connectionScrollListItem.goldText.Text);
            Assert.Equal(pass.scrollRect.ScrollRange, pass.scrollRect.ScrollPosition);
            // One box is claimed by hand, so that the total below would be too high if the
            // settlement paid it again.
            game.TapInTrack(pass.rows[30].upgrade.claimButton);

            // The season ends while its screen is open. The countdown has to notice this by itself
            // within about a second.
            game.SkipDays(1);
            game.RunFor(1.1);
            Assert.Equal(Locale.TexFinished(), pass.countDown.Text);
            game.Tap(pass.closedButton);
            Assert.Equal(Locale.TexSeasonEnd(), game.WaitFor<UISeasonEndLogic>().purchaseElitePass.Text);
            game.Answer<UISeasonEndLogic>(dialog => dialog.greatButton);
            game.OpenBankAndGoOn();
            game.Answer<UIPassUnclaimRewardLogic>(dialog => dialog.tapToClaimButton);
            // The settlement pays all that was left, so the player ends with both full sides and
            // the 700 from the bank.
            Assert.Equal(Track(rows: 31, isPaid: false) + Track(rows: 31, isPaid: true) + new Stocks(700), Stocks.Now);
            Assert.False(game.Home.elitePassButton.Active);
            Assert.Equal("", game.PopupOnReturn());

            // The next season is not announced straight after the settlement, but it is ten
            // minutes later.
            game.Host.Clock.Advance(TimeSpan.FromMinutes(10));
            Assert.Equal(WindowUIConfig.UIUnlockSeasonDialog, game.PopupOnReturn());
            game.Answer<UIUnlockSeasonLogic>(dialog => dialog.openSeasonButton);
            game.RunFor(3);
            pass = game.WaitForPass();
            Assert.Equal(("1", "0/1"), (pass.levelText.Text, pass.progressText.Text));
            // The purchase does not carry over: the new season offers activation again and its
            // first paid box is locked.
            Assert.True(pass.activateButton.Active && pass.rows[0].upgrade.padlock.Active);
            Assert.Empty(game.Errors);
        });
    }

    [Fact]
    public void A_free_season_with_nothing_owed_is_settled_at_once_and_its_bank_stays_shut() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(Shopper.Returning(stage: 16));
        StartSeason(KeysOfTheTrack + 20);
        // Clears what the keys have earned, so that only the 20 keys beyond the track could still
        // pay. They would be worth 400 coins in a paid season, but a free one gives none.
        ElitePassManager.ResetReward();
        game.SkipDays(30);
        GuideManager.Instance.TriggerGuide();
        Assert.Equal(Locale.TexPassEnd1(), game.WaitFor<UISeasonEndLogic>().purchaseElitePass1.Text);
        game.Answer<UISeasonEndLogic>(dialog => dialog.closedButton);

        Assert.Equal("", game.PopupOnReturn());
        Assert.Equal(default, Stocks.Now);
        Assert.True(SeasonSettlement.IsCompleted);
    });

    [Fact]
    public void Bars_and_claim_buttons_catch_up_when_the_list_has_nowhere_to_scroll() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(Shopper.Returning(stage: 16));
        StartSeason(keys: 0);
        WinKeys(1);
        // OpenPass would wait until the catch-up is over, and this test has to look in the middle
        // of it.
        game.Tap(game.Home.elitePassButton);
        game.RunUntil(() => game.Find<UIElitePassLogic>() is not null);
        var pass = game.Find<UIElitePassLogic>()!;
        // The list already stands where the catch-up would take it, so no scrolling happens that
        // the animation could wait for.
        pass.scrollRect.ScrollPosition = pass.scrollRect.PositionCentring(pass.rows[2]);

        game.RunFor(2);
        // One key fills this row completely, so a value between the ends shows that the bar is
        // still moving. Until it is done there is no claim button and the screen cannot be closed.
        Assert.InRange(pass.rows[1].progressBar.FillAmount, 0.01, 0.99);
        Assert.False(pass.rows[1].normal.claimButton.ActiveInHierarchy);
        Assert.False(game.Host.CanTap(pass.closedButton));

        game.WaitForPass();
        game.TapInTrack(pass.rows[1].normal.claimButton);
        Assert.Equal(new Stocks(0, Undos: 1), Stocks.Now);
    });

    [Fact]
    public void A_box_that_cannot_be_claimed_says_why_or_shows_what_it_holds() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(Shopper.Returning(stage: 16));
        // Four keys reach rows 0 to 3. Row 2 is therefore reached but unpaid on the upgrade side,
        // and rows 4 and up are out of reach.
        StartSeason(keys: 4);
        var pass = game.OpenPass();
        game.TapInTrack(pass.rows[1].normal.boxButton);
        // Taken after the one real claim, so that any payment from the taps below would show.
        var owned = Stocks.Now;

        (Button Button, string Shown)[] cases =
        [
            (pass.rows[1].normal.boxButton, Locale.TexAlreadyCollected()),
            (pass.rows[4].normal.boxButton, Locale.TexCollectMoreKeys()),
            (pass.rows[2].upgrade.boxButton, Locale.TexUnpaidUpgradeTip()),
            (pass.rows[4].upgrade.boxButton, Locale.TexUnlockStage()),
            (pass.rows[5].levelButton, Locale.TexCollectMore()),
            (pass.rows[5].normal.boxButton, "150 x1"),
            (pass.rows[30].upgrade.boxButton, "2000 x5 x5 x5 x5"),
            (pass._connectionScrollListItem.itemButton, Locale.TexUnlockStage()),
        ];
        foreach (var (button, shown) in cases)
        {
            game.TapInTrack(button);
            // TapInTrack hides the popups before it taps, so the texts belong to this box. A
            // reason stands in Tip and a list of rewards in Contents; joining both also catches
            // one that opens wrongly beside the other.
            var texts = GameDriver.TextsOf(pass.popups.Tip).Concat(GameDriver.TextsOf(pass.popups.Contents));
            Assert.Equal(shown, string.Join(' ', texts));
        }

        Assert.Equal(owned, Stocks.Now);
    });

    private static UIElitePassLogic TakeTheFirstLook(GameDriver game)
    {
        game.Answer<UIUnlockSeasonLogic>(dialog => dialog.openSeasonButton);
        var help = game.WaitFor<UIElitePassInstructionLogic>();
        var pass = game.Find<UIElitePassLogic>()!;
        // The first look begins at the far end of the track and rolls back to the start once the
        // help is dismissed. Until the roll ends, the screen cannot be closed.
        Assert.Equal(pass.scrollRect.ScrollRange, pass.scrollRect.ScrollPosition);
        Assert.False(game.Host.CanTap(help.bg));

        game.Tap(help.bg);
        game.RunFor(1);
        Assert.False(game.Host.CanTap(pass.closedButton));
        game.WaitForPass();
        Assert.Equal(0, pass.scrollRect.ScrollPosition);
        return pass;
    }

    /// <summary>The first paid box is claimed while its padlock is still falling, and must stay claimed.</summary>
    private static void BuyThePassAndClaimAtOnce(GameDriver game, UIElitePassLogic pass)
    {
        var box = pass.rows[0].upgrade;
        game.TapInTrack(box.boxButton);
        var offer = game.WaitFor<UIPurchasePassLogic>();
        game.Tap(offer.buyButton);
        // A cancelled purchase leaves the offer open, so the same button is used again below.
        game.AnswerStore("Cancel");
        game.DismissNotice();
        Assert.False(ElitePassManager.hasUpgradeElitePass);

        game.Tap(offer.buyButton);
        game.AnswerStore("Buy");
        game.Answer<UIPurchaseElitePassSuccessLogic>(dialog => dialog.tapButton);
        // This tap claims the box during the padlock's fall. The wait lets the animation end, and
        // the second tap then shows that the end has not made the box claimable again.
        game.TapInTrack(box.boxButton);
        game.RunFor(1.6);
        game.TapInTrack(box.boxButton);
        Assert.Single(game.Sent("pass_paid_claim"));
        Assert.True(box.claimComplete.Active && pass.activatedObject.Active);
        Assert.Equal([WindowUIConfig.UIElitePassDialog], game.OpenDialogs);
    }
}
