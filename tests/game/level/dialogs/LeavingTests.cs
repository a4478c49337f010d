/*
 * Checks the ways out of a level: failing, winning, and quitting from the pause dialog. The tests
 * walk through the dialogs as a player would, often with a double tap, and then use the reported
 * events to show that an exit was taken only once. The clock is moved ahead before the points
 * where an interstitial may come, and CloseInterstitial stands exactly where one is expected.
 */
using Pelmora.Game.LevelPlay;
using Pelmora.Game.Shell;
using Pelmora.Game.Splash;
using Pelmora.Headless;
using static Pelmora.Tests.LevelTests.TestBoard;

namespace Pelmora.Tests.LevelTests;

public class LeavingTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void A_failure_shows_one_interstitial_and_is_left_once(bool hasPaid, bool retries) => Isolated.Run(() =>
    {
        using var game = OneBar().StartEmptyHanded(coins: 0, hasPaid);
        game.Host.Clock.Advance(TimeSpan.FromMinutes(1));

        var revive = game.RunOutOfTime();
        // A payer gets no free revival. The interstitial also comes at a different point: after
        // the revival is declined for others, and after leaving the failure dialog for a payer, so
        // either path closes one.
        Assert.Equal(hasPaid, revive.freeButton is null);
        game.DoubleTap(revive.closedButton);
        if (!hasPaid)
            game.CloseInterstitial();

        var failed = game.WaitFor<UIFailedLogic>();
        game.Host.Clock.Advance(TimeSpan.FromMinutes(1));
        game.DoubleTap(retries ? failed.retryButton : failed.closedButton);
        if (hasPaid)
            game.CloseInterstitial();
        if (!retries)
            game.GoHome().Play();
        game.WaitForPlay();

        Assert.Single(game.EventNames, name => name is "failed_retry_click" or "failed_close_click");
        // Requires exactly one entry equal to "failed"; entries with other values may stand beside
        // it.
        Assert.Single(game.Reported("time_statistics", "which"), "failed");
        Assert.Equal(["home_start", retries ? "failed_retry" : "home_start"], game.Reported("game_new_start", "scene"));
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_and_a_quit_each_pass_an_interstitial_unless_played_offline(bool isOffline) => Isolated.Run(() =>
    {
        using var game = OneBar().StartEmptyHanded(coins: 0);
        // The experiment group is the same in both cases and only the connection differs, so a
        // missing interstitial is due to being offline.
        ExperimentModule.OffLinExperiment = Kestrow.Config.ExperimentGroup.B;
        Application.IsOnline = !isOffline;
        GameManager.Role.CurrentLevel++;

        game.Level.OneClickVictory();
        Leave(game.WaitFor<UIVictoryLogic>().next);
        game.WaitFor<UILoadLogic>();
        game.WaitForPlay().Tap(game.Level.pauseButton);
        game.Tap(game.WaitFor<UIPauseLogic>().quitButton);
        Leave(game.WaitFor<UIQuitConfirmDialog>().quitButton);
        game.RunUntil(() => game.Home.IsRunning);

        Assert.Equal(["home_start", "victory_start"], game.Reported("game_new_start", "scene"));
        // Quitting was tapped twice, yet a single confirmation may be reported.
        Assert.Equal(["1"], game.Reported("quit_confirm_done", "how"));
        Assert.Empty(game.Errors);

        // Moves the clock before the tap, because the interstitial is decided on when the dialog
        // is left.
        void Leave(Button button)
        {
            game.Host.Clock.Advance(TimeSpan.FromMinutes(2));
            game.DoubleTap(button);
            if (!isOffline)
                game.CloseInterstitial();
        }
    });

    [Fact]
    public void A_pause_holds_the_timer_keeps_its_switches_and_quits_only_when_confirmed() => Isolated.Run(() =>
    {
        using var game = OneBar().Start();

        var pause = Pause();
        game.Tap(pause.musicButton.Toggle);
        Assert.Equal((false, true), (GameManager.MusicEnable, GameManager.SoundEnable));
        // The check itself lets 1.2 seconds pass, so it shows the timer standing still while the
        // dialog is open.
        Assert.False(game.IsTimerRunning());
        game.Tap(pause.continueButton);
        Assert.True(game.WaitForPlay().IsTimerRunning());

        pause = Pause();
        // Opens the dialog afresh to show that the switches are read from the stored settings:
        // music is still off, vibration untouched.
        Assert.Equal((false, true), (pause.musicButton.isSwitchOn, pause.vibrateButton.isSwitchOn));
        game.DoubleTap(pause.quitButton);
        var question = game.WaitFor<UIQuitConfirmDialog>();
        Assert.False(game.IsTimerRunning());
        // Declining leads straight back into play, not to the pause dialog, and is reported as
        // "0"; confirming later adds the "1".
        game.Tap(question.closedButton);
        Assert.True(game.WaitForPlay().IsTimerRunning());

        game.Tap(Pause().quitButton);
        game.DoubleTap(game.WaitFor<UIQuitConfirmDialog>().quitButton);
        game.GoHome();
        Assert.Equal(["0", "1"], game.Reported("quit_confirm_done", "how"));
        Assert.Equal(["game"], game.Reported("settings_music_switch", "where"));
        Assert.Empty(game.Errors);

        UIPauseLogic Pause()
        {
            game.Tap(game.Level.pauseButton);
            return game.WaitFor<UIPauseLogic>();
        }
    });
}
