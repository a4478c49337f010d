namespace Pelmora.Game.Shell;

/// <summary>Where a level start came from, as analytics reports it.</summary>
public static class Constants
{
    public const string HomeStart = "home_start";
    public const string VictoryStart = "victory_start";
    public const string ToolRetry = "tool_retry";
    public const string FailedRetry = "failed_retry";
    public const string NextStart = "next_start";
}
