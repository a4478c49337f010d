/*
 * Checks the dialog shown after a won level: that the win is saved before the player moves on, how
 * the time and the season keys are displayed, and where its buttons lead. The first test reaches
 * the dialog by winning on a one-bar board, while the others open it from the home screen through
 * Open. The season tests start from InSeason, which has to run before the dialog opens because it
 * begins the season whose keys the bar counts.
 */
using Pelmora.Game.LevelPlay;
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using static Pelmora.Tests.LevelTests.TestBoard;

namespace Pelmora.Tests.LevelTests;

public class VictoryDialogTests
{
    [Fact]
    public void The_win_is_saved_at_once_and_Next_waits_for_the_network() => Isolated.Run(() =>
    {
        using var game = OneBar().Start(stage: 0);
        // The first victory leads to another board and the second brings up the dialog. By then
        // levelId is already 2, although Next has not been tapped yet.
        EventBus.Instance.PostEvent(Events.ID_ONE_CLICK_VICTORY);
        game.RunUntil(() => GameManager.Role.CurrentLevel == 1);
        game.WaitForPlay();
        EventBus.Instance.PostEvent(Events.ID_ONE_CLICK_VICTORY);

        var victory = game.WaitFor<UIVictoryLogic>();
        Assert.Equal(2, GameDataManager.GameData.levelId);
        Assert.True(GameManager.CurrentPageNoAd);
        Assert.False(victory.openELitePass.Active);
        game.Host.Tap(victory.bgNext);
        Assert.Empty(game.Sent("level_complete_next_click"));

        Application.IsOnline = false;
        // Offline, the two taps yield a single notice and a single report, and the victory dialog
        // stays open for another try.
        game.DoubleTap(victory.next);
        game.Tap(game.WaitFor<UINoticeLogic>().oK);
        game.WaitUntilClosed<UINoticeLogic>();
        Assert.Equal([WindowUIConfig.UIVictoryDialog], game.OpenDialogs);
        Assert.Equal(["next_level"], game.Reported("internet_error_pv", "which"));

        Application.IsOnline = true;
        game.DoubleTap(victory.bgNext);
        game.WaitForPlay();
        Assert.Equal(["home_start", "next_start", "victory_start"], game.Reported("game_new_start", "scene"));
        Assert.Equal(2, GameManager.Role.CurrentLevel);
        Assert.False(GameManager.CurrentPageNoAd);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_time_is_minutes_and_seconds_of_two_digits_each() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome();

        // 65 seconds are 1 minute and 5 seconds, so both halves need a leading zero.
        foreach (var (seconds, shown) in new[] { (59, "00:59"), (65, "01:05"), (600, "10:00") })
        {
            game.CloseDialogs();
            var victory = Open(game, new LogicData { ExpendTime = seconds });
            Assert.Equal($"It took {shown} to complete!", victory.completeText.Text);
        }
    });

    [Fact]
    public void The_key_bar_follows_the_season_through_its_rows_into_the_bank() => Isolated.Run(() =>
    {
        using var game = InSeason();
        var rows = ElitePassManager.GetAllElitePassItem();
        int lastNeed = rows[^1].unlockCollectKeyNum;
        int track = rows.Sum(row => row.unlockCollectKeyNum);
        int keysHeld = ElitePassManager.GetElitePassData().collectKeyNumber;

        (int Keys, string Before, string After)[] wins =
        [
            (3, "row 3 0/2", "row 3 1/2"),
            (4, "row 3 1/2", "row 4 0/2"),
            (track - 1, $"row 30 {lastNeed - 1}/{lastNeed}", "bank 0 0/5"),
            (track + 4, "bank 0 4/5", "bank 1 0/5"),
            (track + 99, "bank 19 4/5", "bank 20 5/5"),
            (track + 100, "bank 20 Finished", "bank 20 Finished"),
        ];
        // Keys is the total before the win. Once track keys are held the rows are full, and each 5
        // more fill one step of the bank: 99 extra show step 19 with 4/5, the win makes that step
        // 20 with 5/5, and from then on the bar reads Finished.
        foreach (var (keys, before, after) in wins)
        {
            ElitePassManager.AddCollectKey(keys - keysHeld);
            // The win itself counts as one key, so 4 are held after the case with 3, and the case
            // with 4 has nothing to add.
            keysHeld = keys + 1;
            var bar = Open(game).openELitePass;
            Assert.Equal(before, Describe(bar));
            game.RunFor(1.5);
            Assert.Equal(after, Describe(bar));
            Assert.True(game.Host.CanTap(bar));
            game.CloseDialogs();
        }

        Assert.Empty(game.Errors);

        static string Describe(SeasonKeyBar bar) =>
            $"{(bar.coinObject.Active ? "bank" : "row")} {bar.levelText.Text} {bar.passProgressText.Text}";
    });

    [Fact]
    public void The_key_bar_leads_to_unclaimed_rewards_and_otherwise_on_but_only_once() => Isolated.Run(() =>
    {
        using var game = InSeason();
        int exits = 0;
        var victory = Open(game, new LogicData { action = () => exits++ });
        game.RunFor(1);

        game.DoubleTap(victory.openELitePass);
        game.WaitFor(WindowUIConfig.UIElitePassDialog);
        Assert.Equal(["victory"], game.Reported("pass_info_pv", "scene"));
        Assert.Equal(0, exits);

        // With entries 0 and 1 removed there is no reward left to claim, so the bar now runs the
        // exit action. The taps that follow must not run it again.
        ElitePassManager.UpdateNormalUnclaimed(0, remove: true);
        ElitePassManager.UpdateNormalUnclaimed(1, remove: true);
        WindowUIManager.Instance.CloseWindow(WindowUIConfig.UIElitePassDialog);
        game.DoubleTap(victory.openELitePass);
        game.Host.Tap(victory.next);
        Assert.Equal(1, exits);
        Assert.Empty(game.Sent("level_complete_next_click"));
    });

    private static UIVictoryLogic Open(GameDriver game, LogicData? data = null) =>
        game.Open<UIVictoryLogic>(WindowUIConfig.UIVictoryDialog, data);

    private static GameDriver InSeason()
    {
        var game = GameDriver.AtHome(new GameSetup { Save = new PreparedSave(Stage: 2) });
        game.CloseDialogs();
        ElitePassManager.OpenElitePass();
        Preferences.SetInt(PlayerPrefsKey.SeasonInstructionGuide, 1);
        return game;
    }
}
