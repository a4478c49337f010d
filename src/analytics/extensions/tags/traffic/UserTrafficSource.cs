namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>A traffic-source rule: the event to send when the campaign contains a piece of text.</summary>
internal sealed class UserTrafficSource
{
    public string event_name = "";
    public string event_condition = "";

    public string EventName => event_name;

    public string EventCondition => event_condition;
}

/// <summary>Reads the traffic-source rules.</summary>
internal static class UserTrafficSourceCondition
{
    /// <returns>None when the text cannot be read.</returns>
    public static UserTrafficSource[]? CompileCondition(string? text) => RuleText
        .ReadArray<UserTrafficSource>(text, UserTagEventLogger.Instance)
        ?.Where(rule => rule.EventName.Length > 0)
        .ToArray();
}
