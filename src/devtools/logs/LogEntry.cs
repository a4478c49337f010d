namespace Vorn.Box;

/// <summary>One cached line.</summary>
/// <param name="datetime">The local time of day at which it was cached.</param>
/// <param name="debugLog">True for a message of the engine log, false for a line of the logger.</param>
public sealed record LogEntry(
    LogLevel level, string? tag, string datetime, string message, string? stacktrace, bool debugLog)
{
    /// <summary>The line as the consoles list it.</summary>
    public override string ToString() => $"[{datetime}]{level.Mark()} {tag}:{message}";
}
