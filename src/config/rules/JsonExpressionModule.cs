/*
 * Evaluates a rule against a scope built anew for every call from fixed variables, dynamic ones
 * and the caller's data, where a later entry replaces an earlier one of the same name. Start-up
 * adds two list operators, waits for analytics to fill the fixed variables, then for its
 * statistics before offering the event names. A rule applied earlier sees only what has been added
 * so far.
 */
using Newtonsoft.Json.Linq;

namespace Kestrow.Config;

/// <summary>The JSON rules package: an evaluator, and the named variables that every rule can read.</summary>
[PackageInjector(CallbackOrder = 35)]
public sealed class JsonExpressionModule : PackageModule, IJsonExpression
{
    private readonly RuleEvaluator _evaluator = new();
    private readonly Dictionary<string, JToken?> _variables = [];
    private readonly Dictionary<string, Func<JToken?>?> _dynamicGetter = [];

    public override ILogger? Logger => null;

    public override string Id => "JsonExpressionModule";

    public void AddDynamicVariable(string name, Func<JToken?> valueGetter)
    {
        if (_variables.ContainsKey(name) || !_dynamicGetter.TryAdd(name, valueGetter))
            throw new ArgumentException($"Variable [{name}] already exists, please do not add it again");
    }

    public JToken Apply(JToken rule, JToken? data = null)
    {
        var scope = new JObject();
        // Cloned because a token put into an object becomes its child, and the stored one must
        // outlive this scope.
        foreach (var (name, value) in _variables)
            Put(name, value?.DeepClone());
        foreach (var (name, getter) in _dynamicGetter)
            Put(name, getter?.Invoke());
        // Members bypass Put, so a null in the data hides a variable of that name, whereas a null
        // variable is left out.
        foreach (var member in (data as JObject)?.Properties() ?? [])
            scope[member.Name] = member.Value;

        // An array or a single value, a JSON null too, becomes the whole data, and the rule then
        // sees no variables.
        return _evaluator.Apply(rule, data is null or JObject ? scope : data);

        void Put(string name, JToken? value)
        {
            if (value is { Type: not JTokenType.Null })
                scope[name] = value;
        }
    }

    protected override void Init() => FailOnError(StartAsync());

    private async Task StartAsync()
    {
        _evaluator.AddOperator("all_in", JsonAllInOperator.Apply);
        _evaluator.AddOperator("any_in", JsonAnyInOperator.Apply);

        var analysis = GameContext.Resolve<IAnalysis>()!;
        await analysis.InitTask;
        var profile = analysis.GetUserProfile();
        _variables["lib_fo_vname"] = profile.firstInstallVersion;
        _variables["lib_fo_vcode"] = profile.firstInstallVersionCode;
        _variables["lib_fo_timestamp"] = profile.firstInstallTime;

        var statistics = analysis.GetStatisticsProvider();
        await statistics.WaitForCompletion();
        // Added only after the wait, because from here on every Apply runs this query.
        AddDynamicVariable("lib_event_names", () => JArray.FromObject(statistics.QueryAllEvents()));
        SetStatus(Status.Initialized);
    }
}
