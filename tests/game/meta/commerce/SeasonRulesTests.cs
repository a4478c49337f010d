/*
 * Checks the season track and the elite pass, from their reward tables to a whole season played in
 * a headless game. Two tests read only tables and prices. The other two run a returning player's
 * game inside Isolated.Run, as the pass keeps its progress in static members. There OpenElitePass
 * comes first, because it starts the season; then keys are added and the row, box and claim states
 * are compared.
 */
using Pelmora.Game.LevelPlay;
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using static Pelmora.Game.Meta.ElitePassManager;
using static Pelmora.Tests.CommerceTests.Shopper;

namespace Pelmora.Tests.CommerceTests;

public sealed class SeasonRulesTests
{
    /// <summary>
    /// Row and Keys give the place on the track, Tasks and TaskKeys the place in the tasks that
    /// follow its last row. The values are read at each use, so a stored tuple can be compared with
    /// a later state.
    /// </summary>
    private static (int Row, int Keys, int Tasks, int TaskKeys) Progress =>
        (CurrentPassLevel, CurrentLevelKeyNumber, ConnectionTaskLevel, ConnectionKeyNumber);

    private static string Boxes =>
        string.Join(' ', GetAllElitePassItem().Select(row => (row.normalType, row.upgradeType)));

    [Fact]
    public void The_track_has_the_shape_that_the_screens_expect()
    {
        var rows = SeasonTrack.Create().eliteassRewardInfos;
        Assert.Equal((31, 1), (rows.Count, rows[0].unlockCollectKeyNum));
        Assert.All(rows, row => Assert.True(row.unlockCollectKeyNum > 0));
        Assert.All(rows.SelectMany(row => new[] { row.normalElitePassReward, row.upgradeElitePassReward }), box =>
        {
            Assert.InRange(box.rewardList.Length, 1, 5);
            // This goes by the order of the RewardType values: a type placed after Undo fails
            // here.
            Assert.All(box.rewardList, entry => Assert.True(entry is { type: <= RewardType.Undo, count: > 0 }));
        });
    }

    [Fact]
    public void A_player_who_never_pays_can_buy_props_now_and_then_from_the_sign_in_and_the_free_track()
    {
        static int Coins(IEnumerable<(RewardType Type, int Count)> rewards) =>
            rewards.Where(reward => reward.Type == RewardType.Gold).Sum(reward => reward.Count);

        var week = Coins(WeekSignManager.Rewards.SelectMany(day => day).Select(reward => (reward.type, reward.count)));
        var freeTrack = Coins(SeasonTrack.Create().eliteassRewardInfos
            .SelectMany(row => row.normalElitePassReward.rewardList)
            .Select(reward => (reward.type, reward.count)));
        int[] props = [new UIBuyResetLogic().Price, new UIBuyUndoLogic().Price, new UIBuyDriverPropLogic().Price,
            new UIBuyBombLogic().Price];

        // A week of sign-ins buys the cheapest prop; a season of them with the free track, the dearest each week.
        Assert.True(week >= props.Min(), $"A week of sign-ins pays {week} coins.");
        Assert.True(4 * week + freeTrack >= 4 * props.Max(), $"A season pays {4 * week + freeTrack} coins.");
    }

    [Fact]
    public void A_reload_finds_the_progress_that_play_reached_after_every_key() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(Returning());
        OpenElitePass();
        Assert.Equal(((1, 0, 0, 0), 1), (Progress, UnclaimRewardCount()));

        var lastRowKeys = GetElitePassInfo(30)!.unlockCollectKeyNum;
        var trackKeys = GetAllElitePassItem().Sum(row => row.unlockCollectKeyNum);
        // Opening the pass already counts row 0 and its single key, so the first key played is
        // number 2.
        for (var keys = 2; keys <= trackKeys + 103; keys++)
        {
            GameVictoryAddCollectKey();
            SyncRewardProgress();
            var played = (Progress, Boxes, SyncStartLevel, SyncStartKeyNumber);
            // Loading after every key, not just at the end, catches a step whose progress was not
            // saved.
            game.Host.Await(LoadGameData());
            Assert.Equal(played, (Progress, Boxes, SyncStartLevel, SyncStartKeyNumber));
            Assert.Equal(keys >= trackKeys, OpenConnectionMission());
            if (keys == trackKeys + 7)
            {
                // Seven keys past the track finish one task and leave two, so that task took five.
                Assert.Equal((30, lastRowKeys, 1, 2), Progress);
            }
        }

        // Twenty tasks of five keys use 100 of the 103 extra keys; the last three change nothing.
        // All 31 free boxes wait unclaimed.
        Assert.Equal(((30, lastRowKeys, 20, 0), 31), (Progress, UnclaimRewardCount()));
    });

    [Fact]
    public void A_paid_box_stays_claimed_and_the_next_season_starts_afresh() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(Returning());
        Assert.True(HideElitePassPurchaseItem() && CoolDownEnd() && !OnSeason());
        OpenElitePass();
        var countdown = new Label("", new TextStyle(40)).KeepAcrossScenes();
        BindElitePassTimeTick(countdown);
        Assert.Equal("29d 13h", countdown.Text);
        // The range stops before row 5, so with row 0 already open, rows 0 to 4 are now reached.
        AddCollectKey(GetAllElitePassItem()[1..5].Sum(row => row.unlockCollectKeyNum));

        hasUpgradeElitePass = true;
        UpdateUpgradeToUnlock();
        UpdateUpgradeUnclaimed(2, remove: true);
        // The second unlock must not bring back box 2, which was claimed in between.
        UpdateUpgradeToUnlock();
        Assert.Equal([0, 1, 3, 4], elitePassData.upgradeUnclaimedLevel.Order());
        Assert.Equal(ElitePassRewardType.Finished, GetElitePassInfo(2)!.upgradeType);
        Assert.Equal(ElitePassRewardType.Collecting, GetElitePassInfo(5)!.upgradeType);

        OpenElitePass();
        // Opening again within the season keeps cycle 1. Nine boxes wait: five free ones and the
        // four paid ones left.
        Assert.Equal((1, 9), (elitePassData.elitePassModelCycle, UnclaimRewardCount()));

        // OnSeasonOpenGame goes by the time the game was opened, so it stays true after the season
        // itself has ended.
        GameManager.Role.openGameTime = elitePassData.elitePassEndTime - 1;
        game.SkipDays(30);
        game.RunFor(1.1);
        Assert.Equal(("Finished", false, true), (countdown.Text, OnSeason(), OnSeasonOpenGame()));

        OpenElitePass();
        Assert.Equal((2, 1, false), (elitePassData.elitePassModelCycle, UnclaimRewardCount(), hasUpgradeElitePass));
        Assert.All(GetAllElitePassItem(), row => Assert.Equal(ElitePassRewardType.Locked, row.upgradeType));

        var now = GameTime.GetTimeSeconds();
        // The cooldown ends only after more than 600 seconds: 600 is too early, 601 is enough, and
        // text that is no number counts as not ended.
        Assert.Equal([false, true, false], new[] { $"{now - 600}", $"{now - 601}", "soon" }.Select(settled =>
        {
            Preferences.SetString(PlayerPrefsKey.SeasonEndCoolDown, settled);
            return CoolDownEnd();
        }));
    });
}
