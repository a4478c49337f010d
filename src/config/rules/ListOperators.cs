using JsonLogic.Net;
using Newtonsoft.Json.Linq;

namespace Kestrow.Config;

/// <summary>"all_in": whether every element of a literal list is in the array that an expression yields.</summary>
internal static class JsonAllInOperator
{
    public static object Apply(IProcessJsonLogic logic, JToken[] arguments, object? data) =>
        ListMembership.Test(logic, arguments, data)?.All(found => found) ?? false;
}

/// <summary>"any_in": whether some element of a literal list is in the array that an expression yields.</summary>
internal static class JsonAnyInOperator
{
    public static object Apply(IProcessJsonLogic logic, JToken[] arguments, object? data) =>
        ListMembership.Test(logic, arguments, data)?.Any(found => found) ?? false;
}

/// <summary>What the two list operators share.</summary>
file static class ListMembership
{
    /// <returns>For each element of the list, whether it was found; none when the arguments are malformed.</returns>
    public static IEnumerable<bool>? Test(IProcessJsonLogic logic, JToken[] arguments, object? data)
    {
        if (arguments is not [JArray wanted, var expression]
            || RuleEvaluator.ToToken(logic.Apply(expression, data)) is not JArray target)
        {
            return null;
        }

        var present = Normalized(target);
        return Normalized(wanted).Select(element => present.Any(other => JToken.DeepEquals(element, other)));
    }

    /// <summary>Writes all numbers alike, so that 1 and 1.0 are the same.</summary>
    private static JToken Normalized(JArray list) => RuleEvaluator.ToToken(RuleEvaluator.ToPlain(list));
}
