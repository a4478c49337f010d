using System.Globalization;
using JsonLogic.Net;
using Newtonsoft.Json.Linq;
using Operator = System.Func<JsonLogic.Net.IProcessJsonLogic, Newtonsoft.Json.Linq.JToken[], object?, object?>;

namespace Kestrow.Config;

/// <summary>The JSON Logic library behind JSON values, with its departures from the standard put right.</summary>
internal sealed class RuleEvaluator
{
    private static readonly string[] ListWalks = ["filter", "all", "some", "none"];

    // Not the library's default set, which is one mutable object for the whole process.
    private readonly EvaluateOperators _operators = new();
    private readonly JsonLogicEvaluator _evaluator;

    public RuleEvaluator()
    {
        _evaluator = new JsonLogicEvaluator(_operators);
        AddOperator("var", DataOperators.Variable);
        AddOperator("missing", DataOperators.Missing);
        AddOperator("missing_some", DataOperators.MissingSome);
        AddOperator("==", OnValues(ValueOperators.AreEqual));
        AddOperator("!=", OnValues(values => !ValueOperators.AreEqual(values)));
        AddOperator("===", OnValues(ValueOperators.AreIdentical));
        AddOperator("!==", OnValues(values => !ValueOperators.AreIdentical(values)));
        AddOperator("<", OnValues(values => ValueOperators.AreOrdered(values, order => order < 0)));
        AddOperator("<=", OnValues(values => ValueOperators.AreOrdered(values, order => order <= 0)));
        AddOperator(">", OnValues(values => ValueOperators.AreOrdered(values, order => order > 0)));
        AddOperator(">=", OnValues(values => ValueOperators.AreOrdered(values, order => order >= 0)));
        AddOperator("in", OnValues(ValueOperators.IsIn));
        AddOperator("cat", OnValues(ValueOperators.Concatenate));
        AddOperator("substr", OnValues(ValueOperators.Substring));
        AddOperator("+", OnValues(ArithmeticOperators.Sum));
        AddOperator("-", OnValues(ArithmeticOperators.Difference));
        AddOperator("*", OnValues(ArithmeticOperators.Product));
        AddOperator("/", OnValues(ArithmeticOperators.Quotient));
        AddOperator("%", OnValues(ArithmeticOperators.Remainder));
        AddOperator("min", OnValues(ArithmeticOperators.Least));
        AddOperator("max", OnValues(ArithmeticOperators.Greatest));
        foreach (var name in ListWalks)
            AddOperator(name, EmptyForNonLists(_operators.GetOperator(name)));
    }

    public void AddOperator(string name, Operator apply) => _operators.AddOperator(name, apply);

    public JToken Apply(JToken rule, JToken data)
    {
        // The operators that are still the library's must read and write numbers alike in every culture.
        var playersCulture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            return ToToken(_evaluator.Apply(rule, ToPlain(data)));
        }
        finally
        {
            CultureInfo.CurrentCulture = playersCulture;
        }
    }

    /// <summary>Data in the form that the library computes in: every number a double, every list an array.</summary>
    public static object? ToPlain(JToken token) => token switch
    {
        JObject map => map.Properties().ToDictionary(member => member.Name, member => ToPlain(member.Value)),
        JArray list => list.Select(ToPlain).ToArray(),
        { Type: JTokenType.Integer or JTokenType.Float } => (double)token,
        _ => ((JValue)token).Value,
    };

    public static JToken ToToken(object? value) => value == null ? JValue.CreateNull() : JToken.FromObject(value);

    private static Operator OnValues<T>(Func<object?[], T> compute) =>
        (logic, arguments, data) => compute([.. arguments.Select(argument => logic.Apply(argument, data))]);

    /// <summary>A variable that is absent walks as an empty list; the library throws instead.</summary>
    private static Operator EmptyForNonLists(Operator walk) => (logic, arguments, data) =>
    {
        var isList = logic.Apply(arguments[0], data) is IEnumerable<object?>;
        return walk(logic, isList ? arguments : [new JArray(), .. arguments[1..]], data);
    };
}
