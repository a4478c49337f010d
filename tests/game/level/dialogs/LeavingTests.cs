using Pelmora.Game.LevelPlay;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using static Pelmora.Tests.LevelTests.TestBoard;

namespace Pelmora.Tests.LevelTests;

public class LeavingTests
{
    [Fact]
    public void A_board_that_times_out_is_revived_for_a_minute_then_failed_and_retried() => Isolated.Run(() =>
    {
        using var game = OneBar().StartEmptyHanded(coins: 300);
        game.MoveScrew(LeftEnd, Spare);

        game.Tap(game.RunOutOfTime().buyButton);
        Assert.Equal((0, 60), (GameManager.Role.GoldAmount, game.Level.jsTimer.GetRemainingTime()));
        game.WaitForPlay();

        game.DoubleTap(game.RunOutOfTime().closedButton);
        game.DoubleTap(game.WaitFor<UIFailedLogic>().retryButton);
        game.WaitForPlay();

        Assert.NotNull(game.ScrewAt(LeftEnd));
        Assert.Equal(180, game.Level.jsTimer.GetRemainingTime());
        Assert.Equal(["1", "2"], game.Reported("revive_outoftime_pv", "times"));
        Assert.Equal(["1", "0"], game.Reported("revive_outoftime_done", "how"));
        Assert.Equal(["outoftime"], game.Reported("game_failed_pv", "where"));
        Assert.Equal(["home_start", "failed_retry"], game.Reported("game_new_start", "scene"));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Closing_the_failed_dialog_goes_home_and_the_level_can_be_played_again() => Isolated.Run(() =>
    {
        using var game = StuckBar().StartEmptyHanded(coins: 0);

        game.Tap(game.WaitFor<UIStuckReviveLogic>().closedButton);
        game.DoubleTap(game.WaitFor<UIFailedLogic>().closedButton);
        game.GoHome().Play().WaitForPlay();

        Assert.Single(game.Reported("time_statistics", "which"), "failed");
        Assert.Equal(["home_start", "home_start"], game.Reported("game_new_start", "scene"));
        Assert.Equal(2, GameManager.Role.CurrentLevel);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_pause_holds_the_timer_keeps_its_switches_and_quits_only_when_confirmed() => Isolated.Run(() =>
    {
        using var game = OneBar().Start();

        var pause = Pause();
        game.Tap(pause.musicButton.Toggle);
        Assert.Equal((false, true), (GameManager.MusicEnable, GameManager.SoundEnable));
        Assert.False(game.IsTimerRunning());
        game.Tap(pause.continueButton);
        Assert.True(game.WaitForPlay().IsTimerRunning());

        pause = Pause();
        Assert.Equal((false, true), (pause.musicButton.isSwitchOn, pause.vibrateButton.isSwitchOn));
        game.DoubleTap(pause.quitButton);
        var question = game.WaitFor<UIQuitConfirmDialog>();
        Assert.False(game.IsTimerRunning());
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
