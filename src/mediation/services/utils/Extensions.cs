using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using System.Runtime.ExceptionServices;

namespace Mirevo.Core.Utils;

/// <summary>Something that knows its own position in a list.</summary>
public interface IIndex
{
    int Index { get; set; }
}

/// <summary>The mediation's small operations on values, lists, texts and tasks.</summary>
internal static class Extensions
{
    private const int LongestEventValue = 100;

    public static T Apply<T>(this T value, Action<T> action)
    {
        action(value);
        return value;
    }

    public static void InjectIndex<T>(this T[]? items) where T : IIndex
    {
        for (int i = 0; i < items?.Length; i++)
            items[i].Index = i;
    }

    /// <summary>The earliest element with the smallest key; missing elements are skipped.</summary>
    public static T? MinBy<T>(this IList<T?>? list, Func<T, int> keySelector) where T : class =>
        list == null ? null : Enumerable.MinBy(list.OfType<T>(), keySelector);

    /// <summary>Finds a value that is a <typeparamref name="T"/> as it stands: nothing is converted.</summary>
    public static bool TryGetValue<T>(
        this IReadOnlyDictionary<string, object?> values,
        string key,
        [NotNullWhen(true)] out T? value)
    {
        object? stored = values.GetValueOrDefault(key);
        value = stored is T typed ? typed : default;
        return stored is T;
    }

    public static void TryGetValue<T>(this IReadOnlyDictionary<string, object?> values, string key, Action<T> found)
    {
        if (values.GetValueOrDefault(key) is T value)
            found(value);
    }

    /// <summary>The text form of a value; none when it is missing or null.</summary>
    public static string? TextOf(this IReadOnlyDictionary<string, object?> values, string key) =>
        values.GetValueOrDefault(key)?.ToText();

    public static string ToText(this object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static T? ToInteger<T>(this string? text) where T : struct, IBinaryInteger<T> =>
        T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>Throws the error of a failed operation on the main thread, whose loop logs it.</summary>
    public static void CheckException(this Task? operation)
    {
        if (operation?.Exception is { } error)
            KestrowSyncContext.Post(() => ExceptionDispatchInfo.Throw(error.GetBaseException()));
    }

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static bool IsNullOrEmptyOrWhiteSpace([NotNullWhen(false)] this string? text) =>
        string.IsNullOrWhiteSpace(text);

    public static string First(this string text, int length) => text.Length > length ? text[..length] : text;

    [return: NotNullIfNotNull(nameof(text))]
    public static string? ToAnalysisEventValue(this string? text) => text?.First(LongestEventValue);

    /// <summary>A flag as most events spell it.</summary>
    public static string ToLowerText(this bool flag) => flag ? "true" : "false";

    public static string ToAnalyticsErrorMessage(this IAdErrorClient errorClient)
    {
        string text = Invariant($"{errorClient.GetCode()}_{errorClient.GetMessage()}");
        if (errorClient is AdErrorClient error
            && (error.GetMediatedNetworkCode() != null || !error.mediated_network_message.IsNullOrEmptyOrWhiteSpace()))
        {
            text += Invariant($"/{error.GetMediatedNetworkCode()}_{error.mediated_network_message}");
        }

        return text.ToAnalysisEventValue();
    }

    public static string ToLowerInvariantString(this Target target) => target.ToString().ToLowerInvariant();
}
