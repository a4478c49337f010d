/*
 * Carries a snapshot of the interrupted show, with the game's position as optional details that
 * stay null when unknown.
 */
namespace Mirevo.Api.Model;

/// <summary>The full-screen ad during which the application was killed. Times are milliseconds.</summary>
public sealed record FullscreenAdKilledInfo(AdFormat AdFormat, long KilledTimestamp, long ShowToKilledDuration)
{
    public string Scene { get; init; } = "";

    public string? ActivityName { get; init; }

    public long? ActivityId { get; init; }

    public long? LevelId { get; init; }

    public long? RankId { get; init; }

    public string? LevelStartConfig { get; init; }

    /// <summary>
    /// Replaces the text that a record generates. Numbers are formatted invariantly, so the log
    /// reads alike under any device culture, and a null detail leaves nothing after its "=".
    /// </summary>
    public override string ToString() =>
        Invariant($"{nameof(FullscreenAdKilledInfo)} {{ AdFormat={AdFormat}, KilledTimestamp={KilledTimestamp}, ")
        + Invariant($"ShowToKilledDuration={ShowToKilledDuration}, Scene={Scene}, ActivityName={ActivityName}, ")
        + Invariant($"ActivityId={ActivityId}, LevelId={LevelId}, RankId={RankId}, ")
        + $"LevelStartConfig={LevelStartConfig} }}";
}
