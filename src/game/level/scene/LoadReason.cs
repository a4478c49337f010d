namespace Pelmora.Game.LevelPlay;

/// <summary>Why a stage is built; decides which counters and clocks survive, and is reported with the start.</summary>
public static class LoadReason
{
    public const string HomeStart = "home_start";
    public const string NextStart = "next_start";
    public const string VictoryStart = "victory_start";
    public const string ToolRetry = "tool_retry";
    public const string FailedRetry = "failed_retry";

    public static bool IsRetry(string? reason) => reason is ToolRetry or FailedRetry;
}
