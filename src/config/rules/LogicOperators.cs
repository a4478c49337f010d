using JsonLogic.Net;
using Newtonsoft.Json.Linq;

namespace Kestrow.Config;

/// <summary>The standard JSON Logic operators that choose by truth, evaluating no further than they must.</summary>
internal static class LogicOperators
{
    /// <returns>The first value that is false at heart, or else the last; false when there is none.</returns>
    public static object? And(IProcessJsonLogic logic, JToken[] arguments, object? data) =>
        FirstOr(logic, arguments, data, isWanted: value => !ValueOperators.IsTruthy(value));

    /// <returns>The first value that is true at heart, or else the last; false when there is none.</returns>
    public static object? Or(IProcessJsonLogic logic, JToken[] arguments, object? data) =>
        FirstOr(logic, arguments, data, isWanted: ValueOperators.IsTruthy);

    /// <summary>Conditions and their results in pairs, and a last result for when no condition holds.</summary>
    public static object? If(IProcessJsonLogic logic, JToken[] arguments, object? data)
    {
        for (int i = 0; i + 1 < arguments.Length; i += 2)
        {
            if (ValueOperators.IsTruthy(logic.Apply(arguments[i], data)))
                return logic.Apply(arguments[i + 1], data);
        }

        return arguments.Length % 2 == 1 ? logic.Apply(arguments[^1], data) : null;
    }

    private static object? FirstOr(
        IProcessJsonLogic logic, JToken[] arguments, object? data, Func<object?, bool> isWanted)
    {
        object? value = false;
        foreach (var argument in arguments)
        {
            value = logic.Apply(argument, data);
            if (isWanted(value))
                break;
        }

        return value;
    }
}
