/*
 * Wins levels by dropping bars and checks what follows: season keys and their reward in one test,
 * interstitials and the purchase that removes them in the other. WinLevel ends at the victory
 * dialog and GoOn leaves that dialog through an interstitial, so the two are used in turn.
 */
using Pelmora.Game.LevelPlay;
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using Pelmora.Tests.CommerceTests;
using Pelmora.Tests.HomeDialogTests;
using static Pelmora.Tests.LevelTests.TestBoard;

namespace Pelmora.Tests.MetaTests;

/// <summary>What winning levels leads to outside them, with nothing but taps and the clock.</summary>
public sealed class WinningTests
{
    [Fact]
    public void A_won_level_earns_one_key_whose_reward_is_claimed_from_the_victory() => Isolated.Run(() =>
    {
        GameSceneActivity.LevelSource = _ => OneBar();
        var save = new PreparedSave(Stage: 16) { ShowsDailyPopups = true };
        using var game = GameDriver.AtHome(
            new GameSetup { Save = save }.With(PlayerPrefsKey.SeasonInstructionGuide, 1));
        game.Answer<UIUnlockSeasonLogic>(season => season.closedButton);

        var victory = WinLevel(game.Play());
        game.Tap(victory.openELitePass);
        var pass = game.WaitForPass();
        // The key from this win puts the pass at level 2 with 0 of 1, and the row at index 1 then
        // has an undo to claim.
        Assert.Equal(("2", "0/1"), (pass.levelText.Text, pass.progressText.Text));
        game.TapInTrack(pass.rows[1].normal.claimButton);
        Assert.Equal(new Stocks(0, Undos: 1), Stocks.Now);
        game.Answer<UIElitePassLogic>(screen => screen.closedButton);

        // A level that began in the season still counts after its end, and the next one does not.
        GoOn(game, victory);
        game.WaitForPlay().SkipDays(30);
        GoOn(game, WinLevel(game));
        Assert.False(WinLevel(game).openELitePass.Active);
        Assert.Equal(3, ElitePassManager.elitePassData.collectKeyNumber);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_third_interstitial_of_a_day_offers_to_remove_the_ads_and_then_play_goes_on() => Isolated.Run(() =>
    {
        using var game = OneBar().Start(stage: 8);
        for (int level = 0; level < 3; level++)
        {
            Assert.Empty(game.Sent("removeads_popup_pv"));
            GoOn(game, WinLevel(game));
        }

        var offer = game.WaitFor<UIRemoveAdsLogic>();
        // Counting the boards before the purchase shows that the next level waits until the reward
        // is dismissed, not just until the store has answered.
        int boardsStarted = game.Sent("game_new_start").Count;
        game.Tap(offer.buyButton);
        game.AnswerStore("Buy");
        game.RunFor(2);
        Assert.Equal(boardsStarted, game.Sent("game_new_start").Count);
        game.DismissReward();

        var victory = WinLevel(game);
        // GoOn does not fit here, as it would go on to close an interstitial. The minute still
        // passes, so a missing fourth ad cannot be put down to too short a wait.
        game.Host.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Tap(victory.next);
        game.WaitForPlay();
        // One board after the reward, one after the first bar and one after Next make three.
        Assert.Equal(boardsStarted + 3, game.Sent("game_new_start").Count);
        Assert.Equal(3, game.Sent("interstitial_ad_show").Count);
        Assert.False(game.ShowsBanner);
        Assert.Empty(game.Errors);
    });

    private static UIVictoryLogic WinLevel(GameDriver game)
    {
        // A victory takes two boards. Waiting for play again before the second drop makes sure
        // that it lands on the new board.
        DropBar(game.WaitForPlay());
        DropBar(game.WaitForPlay());
        return game.WaitFor<UIVictoryLogic>();
    }

    /// <summary>Lingers until an interstitial is due, taps Next and closes the ad.</summary>
    private static void GoOn(GameDriver game, UIVictoryLogic victory)
    {
        game.Host.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Tap(victory.next);
        game.CloseInterstitial();
    }
}
