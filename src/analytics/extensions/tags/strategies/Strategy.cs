namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>A grouping rule: a group, and the conditions under which the user enters it.</summary>
internal sealed class Strategy
{
    public const int NoTimeLimit = -1;

    public string strategy_group = "";

    /// <summary>Events that must all have been sent at some time.</summary>
    public string[] strategy_static_condition = [];

    /// <summary>Events that must all have been sent since the user's last move.</summary>
    public string[] strategy_dynamic_condition = [];

    /// <summary>The group that the user must be in; <see cref="UserStrategy.NoGroup"/> admits any.</summary>
    public string strategy_current_group = "";

    /// <summary>A user never moves to a lower priority.</summary>
    public int strategy_priority;

    /// <summary>In hours since the first open.</summary>
    public int strategy_time_limit;
}

/// <summary>Reads the strategies of one set.</summary>
internal static class StrategyCondition
{
    /// <returns>None when the text cannot be read.</returns>
    public static Strategy[]? CompileCondition(string? text) =>
        RuleText.ReadArray<Strategy>(text, UserTagEventLogger.Instance, LogLevel.Error);
}
