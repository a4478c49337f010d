namespace Pelmora.Game.Meta;

// The reward boxes: which can be claimed, and the booking of claims.
public static partial class ElitePassManager
{
    public static int UnclaimRewardCount() =>
        elitePassData.normalUnclaimedLevel.Count
        + (hasUpgradeElitePass ? elitePassData.upgradeUnclaimedLevel.Count : 0);

    /// <summary>Books a row's free reward as claimed (<paramref name="remove"/>) or as waiting.</summary>
    public static void UpdateNormalUnclaimed(int level, bool remove)
    {
        if (!remove)
        {
            elitePassData.normalUnclaimedLevel.Add(level);
            AnnounceClaimable();
        }
        else if (elitePassData.normalUnclaimedLevel.Remove(level))
        {
            Rows[level].normalType = ElitePassRewardType.Finished;
        }

        Save();
    }

    /// <summary>Books a row's paid reward as claimed (<paramref name="remove"/>) or as waiting.</summary>
    public static void UpdateUpgradeUnclaimed(int level, bool remove)
    {
        if (!remove)
        {
            elitePassData.upgradeUnclaimedLevel.Add(level);
        }
        else if (elitePassData.upgradeUnclaimedLevel.Remove(level))
        {
            Rows[level].upgradeType = ElitePassRewardType.Finished;
        }

        Save();
    }

    /// <summary>
    /// Opens the paid boxes once the paid pass is owned. Only locked boxes change, so calling it again never brings
    /// back a box that has been claimed meanwhile.
    /// </summary>
    public static void UpdateUpgradeToUnlock()
    {
        foreach (var row in Rows.Where(row => row.upgradeType == ElitePassRewardType.Locked))
        {
            row.upgradeType = IsComplete(row) ? ElitePassRewardType.UnClaim : ElitePassRewardType.Collecting;
            if (IsComplete(row))
            {
                elitePassData.upgradeUnclaimedLevel.Add(row.elitePassLevel);
            }
        }

        Save();
    }

    /// <summary>Forgets every unclaimed reward, once the settlement has paid them out.</summary>
    public static void ResetReward()
    {
        elitePassData.normalUnclaimedLevel.Clear();
        elitePassData.upgradeUnclaimedLevel.Clear();
        Save();
    }

    /// <summary>Brings the boxes of the rows before the current one up to date with the record.</summary>
    public static void UpdateElitePassRewardItem()
    {
        foreach (var row in Rows.Take(CurrentPassLevel))
        {
            RefreshBoxes(row);
        }
    }

    private static void RefreshBoxes(ElitePassRewardItem row)
    {
        row.normalType = BoxState(row, elitePassData.normalUnclaimedLevel);
        row.upgradeType = hasUpgradeElitePass
            ? BoxState(row, elitePassData.upgradeUnclaimedLevel)
            : ElitePassRewardType.Locked;
    }

    private static ElitePassRewardType BoxState(ElitePassRewardItem row, HashSet<int> unclaimed)
    {
        if (!IsComplete(row))
        {
            return ElitePassRewardType.Collecting;
        }

        return unclaimed.Contains(row.elitePassLevel) ? ElitePassRewardType.UnClaim : ElitePassRewardType.Finished;
    }
}
