/*
 * Resolves dotted paths such as "cart.0.id" against a rule's data, to read a variable or to list
 * the paths that yield nothing. Paths are evaluated first, so a rule may compute them, and then
 * followed through Find and Member.
 */
using JsonLogic.Net;
using Newtonsoft.Json.Linq;

namespace Kestrow.Config;

/// <summary>The standard JSON Logic operators that look into the data.</summary>
internal static class DataOperators
{
    /// <summary>
    /// The default is evaluated only when the path yields null, a stored null included; an empty
    /// text, zero or false is returned as found.
    /// </summary>
    public static object? Variable(IProcessJsonLogic logic, JToken[] arguments, object? data) =>
        Find(logic.Apply(arguments.FirstOrDefault(), data), data) ?? logic.Apply(arguments.ElementAtOrDefault(1), data);

    public static object?[] Missing(IProcessJsonLogic logic, JToken[] arguments, object? data)
    {
        object?[] paths = [.. arguments.Select(argument => logic.Apply(argument, data))];
        return Absent(paths is [IEnumerable<object?> list, ..] ? list : paths, data);
    }

    public static object?[] MissingSome(IProcessJsonLogic logic, JToken[] arguments, object? data)
    {
        var needed = ValueOperators.AsNumber(logic.Apply(arguments[0], data));
        object?[] paths = [.. (IEnumerable<object?>)logic.Apply(arguments[1], data)];
        var absent = Absent(paths, data);
        // With 1 needed of "a" and "b" and only "a" present, 2 - 1 >= 1 gives an empty list; with
        // 2 needed, "b" is returned.
        return paths.Length - absent.Length >= needed ? [] : absent;
    }

    private static object?[] Absent(IEnumerable<object?> paths, object? data) =>
        [.. paths.Where(path => Find(path, data) is null or "")];

    /// <summary>Follows a dotted path of names and positions; the empty path is the data itself.</summary>
    private static object? Find(object? path, object? data) =>
        ValueOperators.AsText(path) is { Length: > 0 } text ? text.Split('.').Aggregate(data, Member) : data;

    /// <summary>
    /// A null owner gives null again, so a path broken midway ends as null, not as an error.
    /// </summary>
    private static object? Member(object? owner, string name) => owner switch
    {
        IDictionary<string, object?> map => map.TryGetValue(name, out var value) ? value : null,
        IEnumerable<object?> list when int.TryParse(name, out var index) => list.ElementAtOrDefault(index),
        _ => null,
    };
}
