namespace Pelmora.Game.Meta;

// Keys: they fill the rows in order, and then the bonus bank.
public static partial class ElitePassManager
{
    /// <summary>The row being filled. The last row stays current when it is full.</summary>
    public static int CurrentPassLevel { get; private set; }

    /// <summary>The keys in the current row.</summary>
    public static int CurrentLevelKeyNumber { get; private set; }

    /// <summary>The row that was being filled when the player last looked.</summary>
    public static int SyncStartLevel { get; private set; }

    /// <summary>The keys in that row when the player last looked.</summary>
    public static int SyncStartKeyNumber { get; private set; }

    /// <summary>The bank tasks completed.</summary>
    public static int ConnectionTaskLevel { get; private set; }

    /// <summary>The keys in the bank task being filled.</summary>
    public static int ConnectionKeyNumber { get; private set; }

    private static int LastLevel => Rows.Count - 1;

    /// <summary>Whether the track is complete, so that keys go to the bank.</summary>
    public static bool OpenConnectionMission() =>
        CurrentPassLevel == LastLevel && CurrentLevelKeyNumber == Rows[LastLevel].unlockCollectKeyNum;

    /// <summary>Whether the bank is full.</summary>
    public static bool CompleteAllPassTask() => ConnectionTaskLevel == Bank.maxConnectionTaskLevel;

    /// <summary>Awards the key of a won level.</summary>
    public static void GameVictoryAddCollectKey()
    {
        elitePassData.collectKeyNumber++;
        var completedRow = PlaceKey();
        Save();
        if (completedRow)
        {
            AnnounceClaimable();
        }
    }

    /// <summary>A developer's cheat: moves the progress on in memory. The caller raises the record's total.</summary>
    public static void AddCollectKey(int count)
    {
        for (var placed = 0; placed < count && !CompleteAllPassTask(); placed++)
        {
            PlaceKey();
        }
    }

    /// <summary>Notes that the player has now seen all the progress so far.</summary>
    public static void SyncRewardProgress()
    {
        UpdateElitePassRewardItem();
        if (OpenConnectionMission())
        {
            RefreshBoxes(Rows[LastLevel]);
        }

        SyncStartLevel = CurrentPassLevel;
        SyncStartKeyNumber = CurrentLevelKeyNumber;
        elitePassData.syncKeysNumber = elitePassData.collectKeyNumber;
        Save();
    }

    /// <summary>Derives the progress and the box states from the record.</summary>
    private static void InitAllElitePassItemData()
    {
        (SyncStartLevel, SyncStartKeyNumber, _) = Locate(elitePassData.syncKeysNumber);
        (CurrentPassLevel, CurrentLevelKeyNumber, var bankKeys) = Locate(elitePassData.collectKeyNumber);
        ConnectionTaskLevel = Math.Min(Bank.maxConnectionTaskLevel, bankKeys / Bank.collectKeyNum);
        ConnectionKeyNumber = CompleteAllPassTask() ? 0 : bankKeys % Bank.collectKeyNum;

        foreach (var (level, row) in Rows.Index())
        {
            row.elitePassLevel = level;
            RefreshBoxes(row);
        }
    }

    /// <summary>Where a total of keys leads: the row, the keys in it, and the keys left over for the bank.</summary>
    private static (int Level, int Keys, int BankKeys) Locate(int keys)
    {
        foreach (var (level, row) in Rows.Index())
        {
            if (keys < row.unlockCollectKeyNum)
            {
                return (level, keys, 0);
            }

            keys -= row.unlockCollectKeyNum;
        }

        return (LastLevel, Rows[LastLevel].unlockCollectKeyNum, keys);
    }

    private static bool IsComplete(ElitePassRewardItem row) =>
        row.elitePassLevel < CurrentPassLevel || OpenConnectionMission();

    /// <summary>Puts one key where it belongs, and answers whether that completed a row.</summary>
    private static bool PlaceKey()
    {
        if (OpenConnectionMission())
        {
            PlaceKeyInBank();
            return false;
        }

        CurrentLevelKeyNumber++;
        if (CurrentLevelKeyNumber < GetCurrentElitePassInfo().unlockCollectKeyNum)
        {
            return false;
        }

        elitePassData.normalUnclaimedLevel.Add(CurrentPassLevel);
        if (hasUpgradeElitePass)
        {
            elitePassData.upgradeUnclaimedLevel.Add(CurrentPassLevel);
        }

        if (CurrentPassLevel < LastLevel)
        {
            CurrentPassLevel++;
            CurrentLevelKeyNumber = 0;
        }

        return true;
    }

    private static void PlaceKeyInBank()
    {
        if (CompleteAllPassTask())
        {
            return;
        }

        ConnectionKeyNumber++;
        if (ConnectionKeyNumber == Bank.collectKeyNum)
        {
            ConnectionTaskLevel++;
            ConnectionKeyNumber = 0;
        }
    }
}
