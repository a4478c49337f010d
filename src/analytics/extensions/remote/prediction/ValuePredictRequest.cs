using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Pelmora.Device;

namespace Kestrow.Analytics.Extensions.Remote;

/// <summary>The exchange with the prediction server: a user's daily event counts in return for weights.</summary>
internal static class ValuePredictRequest
{
    private const int MaxAttempts = 3;
    private const double RetrySeconds = 5;

    private static readonly TimeSpan AttemptTimeout = TimeSpan.FromSeconds(15);
    private static readonly Dictionary<string, string> Headers = new() { ["cache-control"] = "no-cache" };

    private static ILogger Logger => RemoteControllerLogger.Instance;

    public static async Task<string> BuildBodyAsync(
        IStatisticsProvider statistics, string[] eventNames, long firstOpenTime, int today)
    {
        var days = new JArray();
        for (var day = 0; day < today; day++)
        {
            var begin = firstOpenTime + day * TimeSpan.MillisecondsPerDay;
            var counts = await statistics.QueryEventsCount(eventNames, begin, begin + TimeSpan.MillisecondsPerDay);
            days.Add(new JObject
            {
                ["day_diff"] = day,
                ["custom_event_fields"] = new JObject(counts.Select(entry => new JProperty(entry.Name, entry.Count))),
            });
        }

        var body = new JObject
        {
            ["pkg"] = Application.Identifier,
            ["platform"] = Application.Platform == RuntimePlatform.IPhonePlayer ? "ios" : "android",
            ["version"] = Application.Version,
            ["predict_day"] = today,
            ["uid"] = ApplicationExtension.GetClientId(),
            ["fo_country"] = RegionOf(Application.Locale) ?? "unknown",
            ["events"] = days,
        };
        return body.ToString(Formatting.None);
    }

    /// <returns>What the server wrote, whatever its status; none when it never answered.</returns>
    public static async Task<string?> PostAsync(string service, string body)
    {
        for (var attempt = 1; ; attempt++)
        {
            var answer = await Phone.Http.PostAsync(
                $"{service}/predict/{Application.Identifier}", body, AttemptTimeout, Headers);
            if (answer.IsAnswered)
                return answer.Body;

            Logger.Error("请求价值预测权重失败:" + answer.Error);
            if (attempt == MaxAttempts)
                return null;

            if (NetworkFailures.Classify(answer.Failure) != NetworkFailureType.Unknown)
                await Wait.Seconds(RetrySeconds);
        }
    }

    private static string? RegionOf(string locale) =>
        locale.Split('-').Skip(1).FirstOrDefault(subtag => subtag.Length == 2)?.ToUpperInvariant();
}
