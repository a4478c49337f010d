using JsonLogic.Net;
using Newtonsoft.Json.Linq;

namespace Kestrow.Config;

/// <summary>
/// The standard JSON Logic operators that apply a rule to each element of a list, which it sees as its data. Anything
/// that is no list, an absent variable too, walks as an empty list; a rule left out yields null.
/// </summary>
internal static class ListWalks
{
    public static object?[] Map(IProcessJsonLogic logic, JToken[] arguments, object? data) =>
        [.. Elements(logic, arguments, data).Select(element => logic.Apply(arguments.ElementAtOrDefault(1), element))];

    public static object?[] Filter(IProcessJsonLogic logic, JToken[] arguments, object? data) =>
        [.. Elements(logic, arguments, data).Where(element => Holds(logic, arguments, element))];

    /// <summary>False for an empty list, as the standard has it.</summary>
    public static object All(IProcessJsonLogic logic, JToken[] arguments, object? data)
    {
        var elements = Elements(logic, arguments, data);
        return elements.Length > 0 && elements.All(element => Holds(logic, arguments, element));
    }

    public static object Some(IProcessJsonLogic logic, JToken[] arguments, object? data) =>
        Elements(logic, arguments, data).Any(element => Holds(logic, arguments, element));

    public static object None(IProcessJsonLogic logic, JToken[] arguments, object? data) =>
        !Elements(logic, arguments, data).Any(element => Holds(logic, arguments, element));

    /// <summary>The step sees "current" and "accumulator"; with no initial value the accumulator starts as null.</summary>
    public static object? Reduce(IProcessJsonLogic logic, JToken[] arguments, object? data) =>
        Elements(logic, arguments, data).Aggregate(
            logic.Apply(arguments.ElementAtOrDefault(2), data),
            (accumulator, current) => logic.Apply(
                arguments.ElementAtOrDefault(1),
                new Dictionary<string, object?> { ["current"] = current, ["accumulator"] = accumulator }));

    private static object?[] Elements(IProcessJsonLogic logic, JToken[] arguments, object? data) =>
        logic.Apply(arguments.FirstOrDefault(), data) is IEnumerable<object?> list ? [.. list] : [];

    private static bool Holds(IProcessJsonLogic logic, JToken[] arguments, object? element) =>
        ValueOperators.IsTruthy(logic.Apply(arguments.ElementAtOrDefault(1), element));
}
