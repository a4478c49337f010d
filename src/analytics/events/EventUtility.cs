/*
 * Checks event names, parameter keys and user property names, and throws an ArgumentException at
 * the first breach. CheckEvent and CheckUserProperty return at once outside debug packages,
 * whereas the three single-name checks run in any package. All names go through Check, which takes
 * what differs between the kinds from a NameRule; the lengths of values are tested by CheckEvent
 * and CheckUserProperty themselves.
 */
using System.Text.RegularExpressions;

namespace Kestrow.Analytics;

/// <summary>The analytics services' naming rules, enforced in debug packages to find a bad name early.</summary>
public static partial class EventUtility
{
    public const int MaxParameterValueLength = 100;

    private const int MaxPropertyValueLength = 36;
    private const string Alarm = "<color=#FF0000>!!!此异常必须处理!!!</color>：";

    private static readonly bool IsDebugPackage = KestrowRuntime.IsDebugPackage();

    private static readonly string[] ReversedPrefix = ["firebase_", "google_", "ga_"];

    private static readonly HashSet<string> ReversedNameForEventKey =
    [
        "ad_activeview", "ad_click", "ad_exposure", "ad_query", "ad_reward", "adunit_exposure", "app_clear_data",
        "app_exception", "app_remove", "app_store_refund", "app_store_subscription_cancel",
        "app_store_subscription_convert", "app_store_subscription_renew", "app_update", "app_upgrade",
        "dynamic_link_app_open", "dynamic_link_app_update", "dynamic_link_first_open", "error", "firebase_campaign",
        "first_open", "first_visit", "in_app_purchase", "notification_dismiss", "notification_foreground",
        "notification_open", "notification_receive", "os_update", "session_start", "session_start_with_rollout",
        "user_engagement",
    ];

    private static readonly HashSet<string> ReversedNameForUserPropertyKey =
        ["first_visit_time", "first_open_time", "last_dep_link_referrer", "user_id", "first_open_after_install"];

    /// <summary>
    /// Static fields are initialised in textual order, so these rules must stay below the
    /// reserved-name sets; placed above them, they would capture null.
    /// </summary>
    private static readonly NameRule EventNames = new("统计事件 eventName", 40, ReversedNameForEventKey, "事件名");
    /// <summary>
    /// Parameter keys have no reserved words, so the message that would use the empty last text is
    /// never built for them.
    /// </summary>
    private static readonly NameRule ParameterKeys = new("统计事件 EventParameter.Key", 40, [], "");
    private static readonly NameRule PropertyKeys =
        new("用户属性 UserProperty.Key", 24, ReversedNameForUserPropertyKey, "属性名");

    [GeneratedRegex(@"^[a-zA-Z]\w*$")]
    private static partial Regex NamePattern { get; }

    public static void CheckEvent(string eventName, IEnumerable<EventParameter> parameters)
    {
        if (!IsDebugPackage)
            return;

        CheckEventName(eventName);
        foreach (var parameter in parameters)
        {
            CheckEventParameterKey(parameter.Key);
            // Only texts are limited, numbers are not: 100 characters pass and 101 throw.
            if (parameter.Value is string { Length: > MaxParameterValueLength } text)
            {
                throw Violation(
                    $"统计事件 [{eventName}] 的参数 [{parameter.Key}] 的参数值长度超过 {MaxParameterValueLength} 了：{text}");
            }
        }
    }

    public static void CheckUserProperty(string propertyName, string? propertyValue)
    {
        if (!IsDebugPackage)
            return;

        CheckUserPropertyKey(propertyName);
        // For a null value the comparison is false, so clearing a property passes.
        if (propertyValue?.Length > MaxPropertyValueLength)
            throw Violation($"用户属性 [{propertyName}] 的值长度超过 {MaxPropertyValueLength} 了：{propertyValue}");
    }

    public static void CheckEventName(string? name) => Check(name, EventNames);

    public static void CheckEventParameterKey(string? key) => Check(key, ParameterKeys);

    public static void CheckUserPropertyKey(string? key) => Check(key, PropertyKeys);

    /// <summary>
    /// Both bounds are inclusive: with 1 and 40, a length of 40 is in range and 41 is not.
    /// </summary>
    public static bool LengthNotInRange(string text, int min, int max) => text.Length < min || text.Length > max;

    /// <summary>
    /// The blank test comes first because the later steps need a non-null name. The first rule
    /// broken decides the message: "ga_level" passes length and pattern, then fails on its prefix.
    /// </summary>
    private static void Check(string? name, NameRule rule)
    {
        if (string.IsNullOrWhiteSpace(name))
            throw Violation($"{rule.Subject} 不可为空");
        if (LengthNotInRange(name, 1, rule.MaxLength))
            throw Violation($"{rule.Subject} 长度必须为[1, {rule.MaxLength}]范围内：{name}");
        if (!NamePattern.IsMatch(name))
            throw Violation($"{rule.Subject} 必须以字母开头，只能是字母数字下划线组合：{name}");
        if (Array.Find(ReversedPrefix, prefix => name.StartsWith(prefix, StringComparison.Ordinal)) is { } reserved)
            throw Violation($"{reserved} 为{rule.Subject} 保留前缀，不可以其开头：{name}");
        // The match is exact and case-sensitive, and depends on the kind: "error" is refused as an
        // event name but accepted as a parameter key, and "Error" is accepted as both.
        if (rule.ReservedNames.Contains(name))
            throw Violation($"{name} 为{rule.Subject} 保留字，不可作为{rule.Use}使用");
    }

    private static ArgumentException Violation(string message) => new(Alarm + message);

    /// <summary>The limits of one kind of name, with the words by which the messages call it.</summary>
    private sealed record NameRule(string Subject, int MaxLength, HashSet<string> ReservedNames, string Use);
}
