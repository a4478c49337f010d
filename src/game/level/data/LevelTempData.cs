namespace Pelmora.Game.LevelPlay;

/// <summary>How the player is doing on the current level and board, kept in memory for the analytics reports.</summary>
public static class LevelTempData
{
    /// <summary>Where the player is: "home", "failed" or "complete".</summary>
    public static string? QuitScene { get; set; }

    /// <summary>What took the player away: "reward_ad", "inter_ad" or "other".</summary>
    public static string? QuitType { get; set; }

    /// <summary>1 on the first attempt at a level, 0 once it has been retried.</summary>
    public static int Retry { get; set; }

    /// <summary>1 once any prop has been used on the level.</summary>
    public static int ToolUse { get; set; }

    /// <summary>1 once the board's reward hole has been opened.</summary>
    public static int RewardHoleUse { get; set; }

    public static int ToolCountScrewdrive { get; set; }

    public static int ToolCountBomb { get; set; }

    public static int ToolCountUndo { get; set; }

    public static int ToolCountReset { get; set; }

    /// <summary>Screws moved into another hole on this board.</summary>
    public static int ScrewStepCount { get; set; }

    public static int ScrewInCount { get; set; }

    public static int ScrewOutCount { get; set; }

    /// <summary>When the board's play time began, in seconds since 1970.</summary>
    public static long VictoryStartTime { get; set; }

    /// <summary>When the board's time to failure began, in seconds since 1970.</summary>
    public static long FailureStartTime { get; set; }

    public static int FailureTimes { get; set; }

    /// <summary>2 when the board does not offer the bomb, otherwise 1 with stock and 0 without.</summary>
    public static int ToolHoldBomb { get; set; }

    /// <summary>2 when the board does not offer the screwdriver, otherwise 1 with stock and 0 without.</summary>
    public static int ToolHoldScrewdrive { get; set; }

    public static int PlateCount { get; set; }

    /// <summary>Plates left when the board was lost.</summary>
    public static int RemainingPlateCount { get; set; }

    public static int TimeOutReviveCount { get; set; }

    public static int StuckReviveCount { get; set; }

    /// <summary>Seconds of the level timer used on the level's won boards.</summary>
    public static int ExpendTime { get; set; }

    /// <summary>Seconds that the level timer has granted on this board.</summary>
    public static int TotalTime { get; set; }

    public static long Round1Time { get; set; }

    public static long Round2Time { get; set; }

    public static long Round1FailureTime { get; set; }

    public static long Round2FailureTime { get; set; }

    /// <summary>2 on a fresh board, 1 after a retry from the failed dialog, 0 after the reset prop.</summary>
    public static int HutRetry { get; set; }

    /// <summary>1 once any prop has been used on the board.</summary>
    public static int HutToolUse { get; set; }

    public static void MarkToolUse() => ToolUse = HutToolUse = 1;

    /// <summary>Clears the counters that start again with every load of a board, retries included.</summary>
    public static void Reset()
    {
        RewardHoleUse = 0;
        ToolCountScrewdrive = 0;
        ToolCountBomb = 0;
        ToolCountUndo = 0;
        ToolCountReset = 0;
        ScrewStepCount = 0;
        ScrewInCount = 0;
        ScrewOutCount = 0;
        PlateCount = 0;
        RemainingPlateCount = 0;
        ToolHoldBomb = 0;
        ToolHoldScrewdrive = 0;
    }
}
