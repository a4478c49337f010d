namespace Pelmora.Game.Meta;

/// <summary>The books of a season that has ended: what is still owed, and the entries that close it.</summary>
public static class SeasonSettlement
{
    public static bool IsCompleted => Preferences.GetInt(PlayerPrefsKey.SeasonRewardSettlementCompleted) != 0;

    /// <summary>Paid rows count even when the pass has expired: they were earned while it was owned.</summary>
    public static bool HasUnclaimed => Season.normalUnclaimedLevel.Count + Season.upgradeUnclaimedLevel.Count > 0;

    /// <summary>The coins in the bonus bank, whether or not the player owns the pass that opens it.</summary>
    public static int BankCoins =>
        ElitePassManager.ConnectionTaskLevel * ElitePassManager.GetConnectionTaskInfo().bonusCoins;

    private static ElitePassSaveArchive Season => ElitePassManager.elitePassData;

    /// <summary>Everything earned and not claimed, one total for each kind, in the order of first appearance.</summary>
    public static List<TaskRewards> CalculateReward()
    {
        var free = RowsOf(Season.normalUnclaimedLevel).Select(row => row.normalElitePassReward);
        var paid = RowsOf(Season.upgradeUnclaimedLevel).Select(row => row.upgradeElitePassReward);
        return
        [
            .. free.Concat(paid)
                .SelectMany(box => box.rewardList)
                .GroupBy(entry => entry.type)
                .Select(kind => new TaskRewards(kind.Key, kind.Sum(entry => entry.count))),
        ];
    }

    /// <summary>Marks the season as settled and takes it off the home screen. Unclaimed rows stay owed.</summary>
    public static void CloseSeason()
    {
        Preferences.SetInt(PlayerPrefsKey.SeasonRewardSettlementCompleted, 1);
        Preferences.SetInt(PlayerPrefsKey.SeasonElitePassGuide, 0);
        EventBus.Instance.PostEvent(Events.ID_UPDATE_ELITE_PASS_ICON);
        ElitePassManager.ResetSeasonEndTime();
    }

    public static void StartCoolDown() =>
        Preferences.SetString(PlayerPrefsKey.SeasonEndCoolDown, $"{GameTime.GetTimeSeconds()}");

    private static IEnumerable<ElitePassRewardItem> RowsOf(HashSet<int> levels) =>
        levels.Order().Select(ElitePassManager.GetElitePassInfo).OfType<ElitePassRewardItem>();
}
