/*
 * Plays whole levels through the game's own screens with taps and simulated time, then checks the
 * game state, the player's role, the open panels and the events sent. A test describes a small
 * board with OneBar or StuckBar, starts a game on it and drives it to a win, a failure or a
 * countdown. Stages count boards from zero and a level has two, so stages 2 and 3 are the boards
 * of level 2. GameManager and LevelTempData hold static state, so each test runs inside
 * Isolated.Run.
 */
using Pelmora.Game.LevelPlay;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using static Pelmora.Tests.LevelTests.TestBoard;

namespace Pelmora.Tests.LevelTests;

public class LevelFlowTests
{
    [Fact]
    public void A_level_is_won_by_emptying_both_its_boards() => Isolated.Run(() =>
    {
        using var game = OneBar().Start(stage: 2);

        DropBar(game);
        game.RunUntil(() => GameDriver.TextsOf(game.Level._taskOver).Contains("Great!"), seconds: 1);
        game.RunUntil(() => GameManager.Role.CurrentLevel == 3);
        // The first board ends a round but not the level. The event for the level must wait until
        // the second board is empty too.
        Assert.DoesNotContain("game_complete", game.EventNames);
        game.WaitForPlay();
        Assert.True(game.Level.progressImage02.Checked);

        DropBar(game);
        game.Tap(game.WaitFor<UIVictoryLogic>().next);
        game.WaitUntilClosed<UIVictoryLogic>();
        game.WaitForPlay();

        Assert.Equal(["Level 3"], GameDriver.TextsOf(game.Level.levelText));
        // One start is sent for each board loaded: from the home screen, on to the second board,
        // and after the victory panel. Rounds are counted per board, while the level is completed
        // once.
        Assert.Equal(
            ["home_start", "next_start", "victory_start"], game.Sent("game_new_start").Select(sent => sent["scene"]));
        Assert.Equal([2L, 2L], game.Sent("round_complete").Select(round => round["step_count"]));
        Assert.Single(game.Sent("game_complete"));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_board_on_another_picture_lets_the_last_picture_go_from_memory() => Isolated.Run(() =>
    {
        using var game = OneBar().Start();
        var first = game.Level.boardPicture.Picture!;
        // Taking a screenshot makes the picture draw, which is what fills Baked. The reference in
        // first is needed because the level shows another picture after the next load.
        game.Host.Screenshot().Dispose();
        Assert.NotEmpty(first.Baked);

        Level painted = OneBar();
        painted.boardIndex = 1;
        game.Load(painted).WaitForPlay();
        game.Host.Screenshot().Dispose();

        Assert.Empty(first.Baked);
        Assert.NotEmpty(game.Level.boardPicture.Picture!.Baked);
    });

    [Fact]
    public void A_win_without_a_network_waits_for_it_and_counts_its_time_once() => Isolated.Run(() =>
    {
        using var game = OneBar().Start();
        // An odd stage is a level's second board, so winning it leads to the victory panel rather
        // than straight to another board.
        GameManager.Role.CurrentLevel = 3;
        game.RunFor(10);
        Application.IsOnline = false;

        DropBar(game);
        // Read as soon as the bar is down. The ten seconds spent waiting for the network must not
        // be added, so the same figure is expected again after the victory panel opens.
        int seconds = LevelTempData.ExpendTime;
        game.WaitFor<UINoticeLogic>();
        game.RunFor(10);
        // The win is not booked while the notice is up; the stage moves to 4 once the network is
        // back.
        Assert.Equal(3, GameManager.Role.CurrentLevel);

        Application.IsOnline = true;
        game.WaitFor<UIVictoryLogic>();
        Assert.InRange(seconds, 10, 13);
        Assert.Equal((4, seconds), (GameManager.Role.CurrentLevel, LevelTempData.ExpendTime));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_stuck_board_counts_down_and_is_revived_with_a_screwdriver_that_must_be_used() => Isolated.Run(() =>
    {
        using var game = StuckBar().RewardHole(Spare).StartEmptyHanded(coins: 300);
        var dial = game.Level.timeOutText;

        game.RunFor(4.9);
        Assert.False(dial.Active);
        var numbers = new List<int>();
        var states = new HashSet<GameState>();
        // The condition also serves as a probe: it notes the number and the state for each frame
        // in which the dial shows, and ends the run when the revive panel opens.
        game.RunUntil(
            () =>
            {
                if (dial.Active)
                {
                    numbers.Add(dial.Number);
                    states.Add(GameManager.GameState);
                }

                return game.Find<UIStuckReviveLogic>() is not null;
            },
            seconds: 6);
        Assert.Equal([5, 4, 3, 2, 1], numbers.Distinct());
        // The list is already in falling order, so the dial never jumps back up. The frames
        // counted per number, times the length of a frame, then show that each number stands for
        // about a second.
        Assert.Equal(numbers.OrderDescending(), numbers);
        Assert.All(numbers.CountBy(number => number), shown =>
            Assert.InRange(shown.Value * HeadlessHost.FrameSeconds, 0.95, 1.05));
        Assert.Equal([GameState.TIME_OUT], states);

        var stuck = game.WaitFor<UIStuckReviveLogic>();
        game.Tap(stuck.buyButton);
        game.WaitUntilClosed<UIStuckReviveLogic>();
        Assert.Equal((0, 1), (GameManager.Role.GoldAmount, GameManager.Role.ScrewDriverCount));
        game.Tap(game.Level.guidePageButton);
        // About five seconds without a move and five of countdown would fit into 12. That nothing
        // happens shows that the bought screwdriver holds the countdown off, and that a tap on the
        // guide page does not put it away.
        game.RunFor(12);
        Assert.True(game.Level.guidePageButton.Active);
        Assert.Equal((GameState.START, 1), (GameManager.GameState, GameManager.Role.ScrewDriverCount));

        // Using the screwdriver frees the right end. The screw from the left end can then move
        // there, which drops the bar and wins the board.
        game.TapBoard(RightEnd);
        game.RunFor(2);
        Assert.False(game.Level.guidePageButton.Active);
        Assert.True(game.MoveScrew(LeftEnd, RightEnd));
        game.RunUntil(() => GameManager.GameState == GameState.VICTORY, seconds: 3);
        Assert.Equal(0, GameManager.Role.ScrewDriverCount);
        // The event's "how" tells the ways out of a countdown apart: 0 after this revive, 1 when
        // the reward hole is bought and 2 when a hole is uncovered.
        Assert.Equal([0L], game.Sent("countdown_done").Select(sent => sent["how"]));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_reward_hole_takes_the_raised_screw_and_ends_the_countdown() => Isolated.Run(() =>
    {
        using var game = StuckBar().RewardHole(Spare).Start();
        game.TapBoard(RightEnd);
        game.RunUntil(() => GameManager.GameState == GameState.TIME_OUT);

        game.TapBoard(Spare);
        // Turning the offer down must leave the screw raised, so that the second tap on the hole
        // can still send it there.
        game.Tap(game.WaitFor<UIAddHoleLogic>().closedButton);
        game.WaitUntilClosed<UIAddHoleLogic>();
        Assert.True(game.ScrewAt(RightEnd)!.isUp);

        game.TapBoard(Spare);
        game.Tap(game.WaitFor<UIAddHoleLogic>().buyButton);
        game.RunFor(2);

        Assert.False(game.ScrewAt(Spare)!.isUp);
        Assert.Equal((GameState.START, false), (GameManager.GameState, game.Level.timeOutText.Active));
        Assert.Equal(1, LevelTempData.RewardHoleUse);
        Assert.Equal([1L], game.Sent("countdown_done").Select(sent => sent["how"]));
    });

    [Fact]
    public void A_reward_hole_that_is_opened_and_left_empty_keeps_the_board_alive() => Isolated.Run(() =>
    {
        using var game = StuckBar().RewardHole(Spare).Start();
        game.RunFor(1);

        game.TapBoard(Spare);
        game.Tap(game.WaitFor<UIAddHoleLogic>().buyButton);
        // Seven seconds is longer than the wait of about five before a countdown, so an empty hole
        // must count as a move that is still open.
        game.RunFor(7);

        Assert.Equal(GameState.START, GameManager.GameState);
    });

    [Fact]
    public void A_hole_that_is_uncovered_during_a_pause_ends_the_countdown() => Isolated.Run(() =>
    {
        // The extra hole lies under the bar and does not count as free while it is covered, which
        // is why the countdown starts at all.
        using var game = StuckBar().Holes(Vector2.Zero).Start();
        game.RunUntil(() => GameManager.GameState == GameState.TIME_OUT);

        game.Tap(game.Level.pauseButton);
        // The board is changed directly while the pause panel is open. The game therefore has to
        // look for free holes again after it resumes, and two frames must be enough for that.
        game.Level.BombScrewDestory([game.ScrewAt(RightEnd)!]);
        game.Level.RestScrewHingeJoint();
        game.Tap(game.WaitFor<UIPauseLogic>().continueButton);
        game.Step(2);

        Assert.Equal((GameState.START, false), (GameManager.GameState, game.Level.timeOutText.Active));
        Assert.Equal([2L], game.Sent("countdown_done").Select(sent => sent["how"]));
    });

    [Fact]
    public void An_armed_prop_holds_the_countdown_even_when_a_hole_is_uncovered_for_a_moment() => Isolated.Run(() =>
    {
        using var game = StuckBar().Holes(Vector2.Zero).Start();
        game.RunUntil(() => GameManager.GameState == GameState.TIME_OUT);
        game.Tap(game.Level._bottomPropLayout.bombItem);

        // The hole is free for two frames and then covered again. If that ended the countdown, a
        // new one would start and a second countdown_pv would be sent during the 12 seconds that
        // follow.
        foreach (bool isCovered in (bool[])[false, true])
        {
            game.Level.metalList[0].Node.GetComponent<Collider>()!.Enabled = isCovered;
            game.Step(2);
        }

        game.RunFor(12);
        Assert.Single(game.Sent("countdown_pv"));
        // Putting the prop away lets the countdown go on, and with no move left it must run out
        // within the six seconds.
        game.Tap(game.Level.guidePageButton);
        game.WaitFor<UIStuckReviveLogic>(seconds: 6);
    });

    [Fact]
    public void A_banner_keeps_the_buttons_shut_even_when_the_blocker_is_lifted() => Isolated.Run(() =>
    {
        using var game = OneBar().Start();
        game.Tap(game.Level._bottomPropLayout.restartItem);
        game.Step();

        // Lifts the general blocker while the banner is still up. The pause button has to stay
        // shut because of the banner itself.
        WindowUIManager.Instance.UnLock();

        Assert.False(game.Host.CanTap(game.Level.pauseButton));
    });

    [Fact]
    public void A_board_that_runs_out_of_time_is_revived_once_then_failed_and_retried() => Isolated.Run(() =>
    {
        using var game = OneBar().Start();
        // Moves a screw without dropping the bar, so that the retry has something to put back; the
        // screw is looked for at its old place below.
        game.MoveScrew(RightEnd, Spare);

        // A board has 180 seconds, and the limit of 181 leaves one to spare. Buying sets the clock
        // to 60, hence 61 for the second wait.
        game.Tap(game.WaitFor<UITimeOutReviveLogic>(seconds: 181).buyButton);
        Assert.Equal(60, game.Level.jsTimer.GetRemainingTime());
        game.WaitUntilClosed<UITimeOutReviveLogic>();
        game.Tap(game.WaitFor<UITimeOutReviveLogic>(seconds: 61).closedButton);
        game.Tap(game.WaitFor<UIFailedLogic>().retryButton);
        game.WaitForPlay();

        Assert.NotNull(game.ScrewAt(RightEnd));
        Assert.Equal(180, game.Level.jsTimer.GetRemainingTime());
        Assert.Equal("outoftime", game.Sent("game_failed_pv").Single()["where"]);
        Assert.Equal("failed_retry", game.Sent("game_new_start")[^1]["scene"]);
        // A retry after a failure is counted apart from other retries, so Retry stays at zero
        // while the other two counters go up.
        Assert.Equal((0, 1, 1), (LevelTempData.Retry, LevelTempData.HutRetry, LevelTempData.FailureTimes));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_reason_for_a_load_decides_which_clocks_and_counters_start_again() => Isolated.Run(() =>
    {
        using var game = OneBar().Start();
        (string? Reason, bool FailureClock, bool VictoryClock, bool BoardTimes, bool ToolUse)[] restarts =
        [
            (Constants.HomeStart, true, true, true, true),
            (Constants.NextStart, true, true, false, true),
            (Constants.VictoryStart, true, false, true, true),
            (Constants.ToolRetry, false, false, false, false),
            (Constants.FailedRetry, false, true, false, false),
            (null, true, true, false, true),
        ];

        // The value 1 marks a clock or counter that was left alone. Each row says which of them
        // the load must replace; a load without a reason acts like the move to the second board,
        // which keeps the board times because the level goes on.
        foreach (var expected in restarts)
        {
            LevelTempData.FailureStartTime = LevelTempData.VictoryStartTime = LevelTempData.Round1Time = 1;
            LevelTempData.MarkToolUse();

            game.Level.LoadLevel(2, expected.Reason);

            // The reason is part of the compared tuple so that a failure names its row.
            Assert.Equal(
                expected,
                (expected.Reason, LevelTempData.FailureStartTime != 1, LevelTempData.VictoryStartTime != 1,
                    LevelTempData.Round1Time == 0, LevelTempData.ToolUse == 0));
        }
    });

    [Fact]
    public void A_board_emptied_as_a_buy_offer_opens_is_won_only_after_it() => Isolated.Run(() =>
    {
        using var game = OneBar().StartEmptyHanded(coins: 0);
        // Empties the board, and the offer is opened before a frame has run, so the win is still
        // pending when the game pauses. It has to survive the pause and come through after the
        // offer is closed.
        game.Level.OneClickVictory();

        game.Level._bottomPropLayout.Restart();
        Assert.Equal(GameState.PAUSED, GameManager.GameState);

        var offer = game.WaitFor<UIBuyResetLogic>();
        Assert.DoesNotContain("round_complete", game.EventNames);
        game.Tap(offer.closedButton);
        game.RunUntil(() => GameManager.GameState == GameState.VICTORY, seconds: 1);
    });

    [Fact]
    public void A_level_left_on_its_second_board_is_resumed_at_its_first() => Isolated.Run(() =>
    {
        using var game = OneBar().Start(stage: 2);
        // Wins the first board by event, as the test is about what happens on the second.
        EventBus.Instance.PostEvent(Events.ID_ONE_CLICK_VICTORY);
        game.RunUntil(() => GameManager.Role.CurrentLevel == 3);
        game.WaitForPlay().MoveScrew(RightEnd, Spare);

        game.Tap(game.Level.pauseButton);
        game.Tap(game.WaitFor<UIPauseLogic>().quitButton);
        game.Tap(game.WaitFor<UIQuitConfirmDialog>().quitButton);
        game.GoHome().Play().WaitForPlay();

        // Quitting takes the player back from stage 3 to stage 2, so a level cannot be finished by
        // halves. The last drop shows that the reloaded board can be played.
        Assert.Equal(2, GameManager.Role.CurrentLevel);
        Assert.Single(game.Sent("time_statistics"), sent => Equals(sent["which"], "level"));
        DropBar(game);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_missing_or_incomplete_record_leaves_an_empty_board_that_is_not_won() => Isolated.Run(() =>
    {
        using var game = OneBar().Start();

        foreach (var record in (Level?[])[null, new Level { holeList = [], screwList = [] }])
        {
            // A proper board is loaded first so that there is something to clear away. The source
            // is replaced after that, and the restart then reads the bad record.
            game.Load(OneBar());
            GameSceneActivity.LevelSource = _ => record;
            game.Tap(game.Level._bottomPropLayout.restartItem);
            game.RunFor(3);

            // An empty board has no plates, which is also what a won board looks like; staying in
            // IDLE keeps it from being taken for a win.
            Assert.Equal(GameState.IDLE, GameManager.GameState);
            Assert.Empty(game.Level.boardLayout.FindAll<Collider>());
        }

        game.Tap(game.Level.pauseButton);
        game.Tap(game.WaitFor<UIPauseLogic>().continueButton);
        // Closing the pause panel normally sets the clock going again, but here there is no board
        // to time.
        Assert.False(game.IsTimerRunning());
        Assert.DoesNotContain("round_complete", game.EventNames);
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(2, "Level 2")]
    [InlineData(19992, "Level 9997")]
    [InlineData(19994, "Level 9999+")]
    public void The_caption_numbers_levels_up_to_9997_and_then_reads_9999_plus(int stage, string caption) =>
        Isolated.Run(() =>
        {
            // The number is half the stage plus one: 19992 / 2 + 1 = 9997, while 19994 gives 9998,
            // the first level that gets the open-ended caption.
            using var game = OneBar().Start(stage);

            Assert.Equal(caption, GameDriver.TextsOf(game.Level.levelText).Distinct().Single());
        });
}
