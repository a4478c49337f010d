using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kestrow.Analytics.Extensions.Remote;

/// <summary>The prediction server's answer.</summary>
internal sealed class ValuePredictResponse(JObject body)
{
    private const int NoCode = -1;

    public int Code =>
        int.TryParse(body["error_code"].AsText(), CultureInfo.InvariantCulture, out var code) ? code : NoCode;

    public bool Success => body["status"].AsText() == "success";

    public string Message => body["msg"].AsText();

    public EventConfig[]? CoreEventConfig => WeightsOf("core_event_config");

    public EventConfig[]? UserValueEventConfig => WeightsOf("user_value_event_config");

    public EventConfig[]? UserValueIapConfig => WeightsOf("user_value_iap_config");

    public EventConfig[]? UserValueIaapConfig => WeightsOf("user_value_iaap_config");

    /// <returns>None when the text is not a JSON object.</returns>
    public static ValuePredictResponse? Parse(string text)
    {
        try
        {
            return new ValuePredictResponse(FieldJson.ParseObject(text));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static EventConfig ReadWeight(JObject weight) => new()
    {
        eventKey = weight["event_key"].AsText(),
        valueRate = ReadRate(weight["value_rate"]),
        multiShotsRate = ReadRate(weight["multi_shots_rate"]),
    };

    private static float ReadRate(JToken? token) =>
        float.TryParse(token.AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var rate)
        && float.IsFinite(rate)
            ? rate
            : EventConfig.NoRate;

    private EventConfig[]? WeightsOf(string ruleKind) => body["events_weight"] is JObject weights
        ? [.. (weights[ruleKind] as JArray ?? []).OfType<JObject>().Select(ReadWeight).Where(weight => weight.IsValid)]
        : null;
}
