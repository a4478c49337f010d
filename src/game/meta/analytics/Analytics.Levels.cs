/*
 * Reports a level from its start to its completion or failure, drawing on the counters in
 * LevelTempData and the stocks in Role. LevelRoundComplete and LevelFailurePv also store times
 * there, and TotalLevelTime sums them, so they have to run before the events that send the total.
 * RefreshTime in the level scene sets the starting points of those times and zeroes the stored
 * ones when a level is entered from home or after a victory.
 */
using Kestrow.Analytics;

namespace Pelmora.Game.Meta;

// The life of a level: its start, its boards, failure and the revives.
public static partial class Analytics
{
    /// <summary>
    /// Follows the current stage index, so a board has to be reported before the index is raised.
    /// </summary>
    private static bool OnFirstBoard => Role.GetGameLevelId() == 1;

    /// <summary>
    /// If a board is failed at 80 s, loaded again as a failed retry and won 50 s later, it
    /// contributes 80 + 50 = 130.
    /// </summary>
    private static long TotalLevelTime => LevelTempData.Round1Time + LevelTempData.Round2Time
        + LevelTempData.Round1FailureTime + LevelTempData.Round2FailureTime;

    /// <summary>
    /// Built anew at each access, so that an event carries the counters as they are when it is
    /// sent; a stored array would keep its first values.
    /// </summary>
    private static EventParameter[] PropUses =>
    [
        ("tool_count_screwdrive", LevelTempData.ToolCountScrewdrive),
        ("tool_count_bomb", LevelTempData.ToolCountBomb),
        ("tool_count_undo", LevelTempData.ToolCountUndo),
        ("tool_count_reset", LevelTempData.ToolCountReset),
    ];

    private static EventParameter[] ScrewMoves =>
    [
        ("step_count", LevelTempData.ScrewStepCount),
        ("in_count", LevelTempData.ScrewInCount),
        ("out_count", LevelTempData.ScrewOutCount),
    ];

    /// <summary>
    /// The caller does the counting: three plates of types 3, 3 and 5 arrive as a plateCount of 3
    /// and a plateType of 2.
    /// </summary>
    public static void GameNewStart(
        string from, int holeCount, bool hasAdHole, int plateCount, int plateType, int plateLayer, int screwCount) =>
        SendWithLevel(
            "game_new_start",
            ("scene", from),
            ("coins", Role.GoldAmount),
            ("hole_num", holeCount),
            ("rewardhole", Flag(hasAdHole)),
            ("plate_num", plateCount),
            ("plate_type", plateType),
            ("plate_layer", plateLayer),
            ("screw_num", screwCount));

    public static void OnTutorialStart(string play) => SendWithLevel("tutorial_start", ("which", play));

    /// <summary>Also keeps the board's time, for the level's total.</summary>
    public static void LevelRoundComplete()
    {
        // Counts from the last load that restarted VictoryStartTime. A failed retry restarts it,
        // but a tool retry does not, so the time before a tool retry is included.
        var seconds = GameTime.GetTimeSeconds() - LevelTempData.VictoryStartTime;
        if (OnFirstBoard)
        {
            // Assigned, not added: when the victory sequence repeats after an offline hold, the
            // new time replaces the old one instead of counting the board twice.
            LevelTempData.Round1Time = seconds;
        }
        else
        {
            LevelTempData.Round2Time = seconds;
        }

        SendWithLevel("round_complete",
        [
            ("retry", LevelTempData.HutRetry),
            ("tool_use", LevelTempData.HutToolUse),
            ("rewardhole_use", LevelTempData.RewardHoleUse),
            .. PropUses,
            .. ScrewMoves,
            ("use_time", seconds),
        ]);
    }

    /// <summary>
    /// Retry and ToolUse are reset only by a fresh load of the first board and so span the level,
    /// while the HutRetry and HutToolUse sent by LevelRoundComplete start over with each board that
    /// is not a retry.
    /// </summary>
    public static void LevelComplete() => SendWithLevel(
        "game_complete",
        ("retry", LevelTempData.Retry),
        ("tool_use", LevelTempData.ToolUse),
        ("rewardhole_use", LevelTempData.RewardHoleUse),
        ("use_time_total", TotalLevelTime));

    public static void LevelCompletePv() => SendWithLevel("level_complete_pv", ("use_time_total", TotalLevelTime));

    /// <summary>Describes the level just completed, although the stage index has already moved on.</summary>
    public static void LevelCompleteNextClick() => Send(
        "level_complete_next_click",
        ("activity_name", ActivityName),
        ("activity_id", 0),
        ("levelid", (Role.CurrentLevel + 1) / 2),
        ("rank_lid", Role.CurrentLevel),
        ("roundid", 2));

    public static void CountDownPv(int times) => SendWithLevel("countdown_pv", ("times", times));

    public static void CountDownDone(int how) => SendWithLevel("countdown_done", ("how", how));

    /// <summary>Also keeps the time lost on the board, for the level's total.</summary>
    public static void LevelFailurePv(string where)
    {
        // Retries leave FailureStartTime alone, so a later failure covers the earlier ones too:
        // failures at 30 s and 80 s leave 80 stored, not 110.
        var seconds = GameTime.GetTimeSeconds() - LevelTempData.FailureStartTime;
        if (OnFirstBoard)
        {
            LevelTempData.Round1FailureTime = seconds;
        }
        else
        {
            LevelTempData.Round2FailureTime = seconds;
        }

        SendWithLevel("game_failed_pv",
        [
            ("times", LevelTempData.FailureTimes),
            ("where", where),
            ("tool_hold_bomb", LevelTempData.ToolHoldBomb),
            ("tool_hold_screwdrive", LevelTempData.ToolHoldScrewdrive),
            ("tool_hold_undo", Flag(Role.UndoCount > 0)),
            ("tool_hold_reset", Flag(Role.ResetCount > 0)),
            .. PropUses,
            ("rewardhole_use", LevelTempData.RewardHoleUse),
            .. ScrewMoves,
            ("plate_progress", PlateProgress()),
            ("use_time", seconds),
        ]);
    }

    public static void LevelFailureRetryClick() => SendWithLevel("failed_retry_click");

    public static void LevelFailureCloseClick() => SendWithLevel("failed_close_click");

    public static void OnTimeOutRevivePv(int times) => SendWithLevel("revive_outoftime_pv", ("times", times));

    public static void OnTimeOutReviveDone(int how) => SendWithLevel("revive_outoftime_done", ("how", how));

    public static void OnStuckRevivePv(int times) => SendWithLevel("revive_stuck_pv", ("times", times));

    public static void OnStuckReviveDone(int how) => SendWithLevel("revive_stuck_done", ("how", how));

    public static void ResetClick() => SendWithLevel("reset_click");

    private static double PlateProgress()
    {
        // Decimal division by zero throws, so a board without plates reports no progress.
        if (LevelTempData.PlateCount == 0)
        {
            return 0;
        }

        // The cast keeps the fraction, which whole-number division would drop. With 1 plate of 8
        // left, 0.125 rounds to the even 0.12, and the progress is 0.88.
        var left = (decimal)LevelTempData.RemainingPlateCount / LevelTempData.PlateCount;
        return (double)(1 - Math.Round(left, 2, MidpointRounding.ToEven));
    }
}
