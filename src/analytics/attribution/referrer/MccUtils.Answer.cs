/*
 * Handles the body of a successful reply from the conversion service. ProcessMccResponse first
 * records that the service has answered, then unwraps the envelope and the JSON text inside it,
 * and reports one of three outcomes to the event hub: an unreadable answer, the advertising events
 * found, or the errors and warnings given instead. Only found events reach the campaign callback.
 * The Text and Joined helpers cut long values before they are sent.
 */
using static Kestrow.Analytics.GooglePlayInstallReferrerManager;

namespace Kestrow.Analytics;

internal static partial class MccUtils
{
    /// <summary>
    /// Shared by the three outcomes, which are told apart by their parameters: inner_server_error,
    /// the fields of an advertising event, or errors and warnings.
    /// </summary>
    private const string AnswerEvent = "lib_google_deeplink_server";

    private static void ProcessMccResponse(string data, CampaignCallback? callback)
    {
        // Whatever the answer holds, asking again would bring the same.
        MccProcessed = true;
        // A lookup by click id was started from the referrer, so its answer also finishes the
        // referrer. A lookup by advertising id leaves that to the referrer's own path.
        if (_forGclid)
            InstallReferrerProcessed = true;

        var response = Read<Response>(data);
        switch (Read<ConversionResult>(response?.data))
        {
            // Reached when the envelope or its inner text is empty, is JSON null or cannot be
            // parsed. Whatever could be read is sent as "msg|data"; with neither, the value is
            // just "|".
            case null:
                Hub.Send(AnswerEvent, Text("inner_server_error", $"{response?.msg}|{response?.data}"));
                break;
            // Each non-null entry gives one hub event and one callback, so an answer with two
            // events calls back twice. An array holding nothing but nulls also lands here and
            // reports nothing.
            case { ad_events: { Length: > 0 } adEvents }:
                foreach (var adEvent in adEvents.OfType<ConversionResult.AdEvent>())
                {
                    Hub.Send(AnswerEvent, ParametersOf(adEvent));
                    callback?.Return(AttributionPlatform.Firebase, adEvent.campaign_name, FieldJson.ToJson(adEvent));
                }

                break;
            // The result was readable but had no events. The event is sent even when both lists
            // are empty, and then has no parameters.
            case var empty:
                Hub.Send(AnswerEvent, [.. Joined("errors", empty.errors), .. Joined("warnings", empty.warnings)]);
                break;
        }
    }

    /// <summary>
    /// Turns a parse failure into a log line and null, so bad JSON becomes the null case above
    /// instead of an exception that would end the request's task.
    /// </summary>
    private static T? Read<T>(string? json)
        where T : class
    {
        try
        {
            return string.IsNullOrEmpty(json) ? null : FieldJson.FromJson<T>(json);
        }
        catch (Exception error)
        {
            Log($"{error.Message}\n{error.StackTrace}", LogLevel.Error);
            return null;
        }
    }

    private static EventParameter Text(string key, string? value) => new(key, HttpUtils.SubMaxLength(value));

    /// <summary>
    /// Gives no parameter at all for a null or empty list; ["a", "b"] becomes "a|b", and the length
    /// limit applies to the joined text.
    /// </summary>
    private static EventParameter[] Joined(string key, string[]? lines) =>
        lines is { Length: > 0 } ? [Text(key, string.Join('|', lines))] : [];

    /// <summary>
    /// Parameter names come from nameof, so renaming a field of AdEvent also renames what is
    /// reported. Numbers are passed on as numbers, and only texts are shortened.
    /// </summary>
    private static EventParameter[] ParametersOf(ConversionResult.AdEvent ad) =>
    [
        Text(nameof(ad.ad_event_id), ad.ad_event_id),
        Text(nameof(ad.conversion_metric), ad.conversion_metric),
        new(nameof(ad.timestamp), ad.timestamp),
        Text(nameof(ad.campaign_type), ad.campaign_type),
        new(nameof(ad.campaign_id), ad.campaign_id),
        Text(nameof(ad.campaign_name), ad.campaign_name),
        Text(nameof(ad.ad_type), ad.ad_type),
        new(nameof(ad.external_customer_id), ad.external_customer_id),
        new(nameof(ad.location), ad.location),
        Text(nameof(ad.network_type), ad.network_type),
        Text(nameof(ad.network_subtype), ad.network_subtype),
        Text(nameof(ad.video_id), ad.video_id),
        Text(nameof(ad.keyword), ad.keyword),
        Text(nameof(ad.match_type), ad.match_type),
        Text(nameof(ad.placement), ad.placement),
        new(nameof(ad.ad_group_id), ad.ad_group_id),
        Text(nameof(ad.ad_group_name), ad.ad_group_name),
        Text(nameof(ad.creative_id), ad.creative_id),
    ];

    /// <summary>The service's envelope; its data is itself a JSON text.</summary>
    [Serializable]
    public sealed class Response
    {
        /// <summary>
        /// Parsed a second time, into ConversionResult.
        /// </summary>
        public string? data = null;
        public string? msg = null;
    }

    /// <summary>The advertising events that the service found, or why it found none.</summary>
    [Serializable]
    public sealed class ConversionResult
    {
        /// <summary>
        /// Entries may be null; ProcessMccResponse skips those.
        /// </summary>
        public AdEvent?[]? ad_events = null;
        public string[]? errors = null;
        public string[]? warnings = null;

        /// <summary>One click or view that led to the install.</summary>
        [Serializable]
        public sealed class AdEvent
        {
            public string? ad_event_id = "";
            public string? conversion_metric = "";
            public double timestamp = 0;
            public string? campaign_type = "";
            public long campaign_id = 0;
            public string? campaign_name = "";
            public string? ad_type = "";
            public long external_customer_id = 0;
            public long location = 0;
            public string? network_type = "";
            public string? network_subtype = "";
            public string? video_id = "";
            public string? keyword = "";
            public string? match_type = "";
            public string? placement = "";
            public long ad_group_id = 0;
            public string? ad_group_name = "";
            public string? creative_id = "";
        }
    }
}
