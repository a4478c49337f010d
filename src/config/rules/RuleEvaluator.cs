using System.Globalization;
using JsonLogic.Net;
using Newtonsoft.Json.Linq;
using Operator = System.Func<JsonLogic.Net.IProcessJsonLogic, Newtonsoft.Json.Linq.JToken[], object?, object?>;

namespace Kestrow.Config;

/// <summary>The JSON Logic library behind JSON values, with its departures from the standard put right.</summary>
internal sealed class RuleEvaluator : IProcessJsonLogic
{
    // Not the library's default set, which is one mutable object for the whole process.
    private readonly EvaluateOperators _operators = new();

    public RuleEvaluator()
    {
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
        AddOperator("!", OnValues(values => !ValueOperators.IsTruthy(values.FirstOrDefault())));
        AddOperator("!!", OnValues(values => ValueOperators.IsTruthy(values.FirstOrDefault())));
        AddOperator("and", LogicOperators.And);
        AddOperator("or", LogicOperators.Or);
        AddOperator("if", LogicOperators.If);
        AddOperator("?:", LogicOperators.If);
        AddOperator("map", ListWalks.Map);
        AddOperator("filter", ListWalks.Filter);
        AddOperator("reduce", ListWalks.Reduce);
        AddOperator("all", ListWalks.All);
        AddOperator("some", ListWalks.Some);
        AddOperator("none", ListWalks.None);
        AddOperator("log", WithNullForNothing(_operators.GetOperator("log")));
    }

    public void AddOperator(string name, Operator apply) => _operators.AddOperator(name, apply);

    public JToken Apply(JToken rule, JToken data)
    {
        // The operators that are still the library's must read and write numbers alike in every culture.
        var playersCulture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            return ToToken(Evaluate(rule, ToPlain(data)));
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

    // The operators are handed this evaluator, so that whatever they evaluate goes through here too.
    object? IProcessJsonLogic.Apply(JToken? rule, object? data) => Evaluate(rule, data);

    /// <summary>
    /// An object of one member applies the operator of that name; any other object, an empty one too, is data as
    /// written. A missing rule, such as an argument left out, is null.
    /// </summary>
    private object? Evaluate(JToken? rule, object? data) => rule switch
    {
        null => null,
        JObject { Count: 1 } operation => Operate(operation.Properties().Single(), data),
        JArray list => list.Select(item => Evaluate(item, data)).ToArray(),
        _ => ToPlain(rule),
    };

    private object? Operate(JProperty operation, object? data)
    {
        var apply = _operators.GetOperator(operation.Name);
        JToken[] arguments = operation.Value is JArray list ? [.. list] : [operation.Value];
        return apply(this, arguments, data);
    }

    private static Operator OnValues<T>(Func<object?[], T> compute) =>
        (logic, arguments, data) => compute([.. arguments.Select(argument => logic.Apply(argument, data))]);

    private static Operator WithNullForNothing(Operator apply) =>
        (logic, arguments, data) => apply(logic, arguments is [] ? [JValue.CreateNull()] : arguments, data);
}
