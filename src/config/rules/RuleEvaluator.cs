using System.Globalization;
using JsonLogic.Net;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Operator = System.Func<JsonLogic.Net.IProcessJsonLogic, Newtonsoft.Json.Linq.JToken[], object?, object?>;

namespace Kestrow.Config;

/// <summary>The JSON Logic library behind JSON values, with its departures from the standard put right.</summary>
internal sealed class RuleEvaluator
{
    private static readonly string[] Comparisons = ["<", "<=", ">", ">="];

    // Not the library's default set, which is one mutable object for the whole process.
    private readonly EvaluateOperators _operators = new();
    private readonly JsonLogicEvaluator _evaluator;

    public RuleEvaluator()
    {
        _evaluator = new JsonLogicEvaluator(_operators);
        AddOperator("var", Variable);
        AddOperator("missing", Missing);
        AddOperator("missing_some", MissingSome);
        AddOperator("cat", Concatenate);
        foreach (var name in Comparisons)
            AddOperator(name, FalseForNonNumbers(_operators.GetOperator(name)));
    }

    public void AddOperator(string name, Operator apply) => _operators.AddOperator(name, apply);

    public JToken Apply(JToken rule, JToken data) => ToToken(_evaluator.Apply(rule, ToPlain(data)));

    /// <summary>Data in the form that the library computes in: every number a double, every list an array.</summary>
    public static object? ToPlain(JToken token) => token switch
    {
        JObject map => map.Properties().ToDictionary(member => member.Name, member => ToPlain(member.Value)),
        JArray list => list.Select(ToPlain).ToArray(),
        { Type: JTokenType.Integer or JTokenType.Float } => (double)token,
        _ => ((JValue)token).Value,
    };

    public static JToken ToToken(object? value) => value == null ? JValue.CreateNull() : JToken.FromObject(value);

    /// <summary>A text that is no number is neither more nor less than a number; the library throws instead.</summary>
    private static Operator FalseForNonNumbers(Operator compare) => (logic, arguments, data) =>
    {
        try
        {
            return compare(logic, arguments, data);
        }
        catch (FormatException)
        {
            return false;
        }
    };

    private static string Concatenate(IProcessJsonLogic logic, JToken[] arguments, object? data) =>
        string.Concat(arguments.Select(argument => AsText(logic.Apply(argument, data))));

    private static string? AsText(object? value) =>
        value is bool flag ? JsonConvert.ToString(flag) : Convert.ToString(value, CultureInfo.InvariantCulture);

    private static object? Variable(IProcessJsonLogic logic, JToken[] arguments, object? data) =>
        Find(logic.Apply(arguments.FirstOrDefault(), data), data) ?? logic.Apply(arguments.ElementAtOrDefault(1), data);

    private static object?[] Missing(IProcessJsonLogic logic, JToken[] arguments, object? data)
    {
        object?[] paths = [.. arguments.Select(argument => logic.Apply(argument, data))];
        return Absent(paths is [IEnumerable<object?> list, ..] ? list : paths, data);
    }

    private static object?[] MissingSome(IProcessJsonLogic logic, JToken[] arguments, object? data)
    {
        var needed = Convert.ToDouble(logic.Apply(arguments[0], data), CultureInfo.InvariantCulture);
        object?[] paths = [.. (IEnumerable<object?>)logic.Apply(arguments[1], data)];
        var absent = Absent(paths, data);
        return paths.Length - absent.Length >= needed ? [] : absent;
    }

    private static object?[] Absent(IEnumerable<object?> paths, object? data) =>
        [.. paths.Where(path => Find(path, data) is null or "")];

    /// <summary>Follows a dotted path of names and positions; the empty path is the data itself.</summary>
    private static object? Find(object? path, object? data) =>
        AsText(path) is { Length: > 0 } text ? text.Split('.').Aggregate(data, Member) : data;

    private static object? Member(object? owner, string name) => owner switch
    {
        IDictionary<string, object?> map => map.TryGetValue(name, out var value) ? value : null,
        IEnumerable<object?> list when int.TryParse(name, out var index) => list.ElementAtOrDefault(index),
        // The library hands the step of "reduce" an anonymous object of "current" and "accumulator".
        not (null or string or IEnumerable<object?>) => owner.GetType().GetProperty(name)?.GetValue(owner),
        _ => null,
    };
}
