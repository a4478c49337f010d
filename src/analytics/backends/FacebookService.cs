/*
 * Reshapes each event for Facebook before logging it: parameters become a dictionary, a value to
 * sum is looked for among them, and the currency moves to Facebook's own key. The log line is
 * written here, after that change, which is why the inherited LogEvent is silenced.
 */
namespace Kestrow.Analytics;

/// <summary>The back-end that logs events, but no user properties, as Facebook app events.</summary>
internal sealed class FacebookService(AnalysisModule module)
    : OutsideBackEnd(module, PlatformLoggers.FacebookLogger, "analytics_facebook")
{
    internal const string CurrencyKey = "fb_currency";

    // In rising order of precedence.
    private static readonly string[] SummedKeys = ["value", "valueToSum"];

    public override Platform Platform => Platform.Facebook;

    public override bool Enable => MainModule.PackageSettings.FacebookSetting.Enable;

    protected override Task<InitResult> WaitForService() => FacebookUtils.Instance.Initialize();

    protected override void OnSendEvent(string eventName, bool isSensitivity, IReadOnlyList<EventParameter> parameters)
    {
        var values = new OrderedDictionary<string, object?>();
        // A repeated key does not fail: the last value wins and keeps the place of the first.
        foreach (var parameter in parameters)
            values[parameter.Key] = parameter.Value;

        var valueToSum = FindValueToSum(eventName, values);
        // Only a text is moved; a currency of another type stays under its own key.
        if (values.GetValueOrDefault("currency") is string currency)
        {
            values.Remove("currency");
            values[CurrencyKey] = currency;
        }

        if (Logger.Writes(LogLevel.Info))
        {
            var entries = values.Select(entry => EventParameter.Describe(entry.Key, entry.Value));
            Log($"EVENT_SEND : {eventName} => {{{string.Join(",", entries)}}}", LogLevel.Info);
        }

        Phone.AppEvents.LogAppEvent(eventName, valueToSum, values);
    }

    /// <summary>
    /// Empty on purpose: properties still pass through the shared queue and its log lines, but go
    /// no further.
    /// </summary>
    protected override void OnSetUserProperty(string key, string? value)
    {
    }

    // The event is logged once its parameters have been renamed.
    protected override void LogEvent(EventInfo eventInfo)
    {
    }

    /// <summary>
    /// Only a double counts, so a long 5 is passed over. With value 1.5 and valueToSum 2.0 the
    /// later key wins and 2.0 is returned; with neither the result is null. The parameters
    /// themselves stay in the event.
    /// </summary>
    private float? FindValueToSum(string eventName, IReadOnlyDictionary<string, object?> values)
    {
        float? valueToSum = null;
        foreach (var key in SummedKeys)
        {
            if (values.GetValueOrDefault(key) is not double number)
                continue;

            valueToSum = (float)number;
            Log($"The event[{eventName}] contains a parameter named {key}, valueToSum has been added", LogLevel.Info);
        }

        return valueToSum;
    }
}
