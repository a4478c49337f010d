/*
 * RequestByGaId and RequestByGclid both lead to RequestMcc, which needs at least one usable id and
 * a deployed service, builds the address with Query and starts the request without waiting for it.
 * SendRequestWithRetry repeats TryRequestAsync with growing pauses until a reply succeeds, and
 * that reply goes to ProcessMccResponse. The kind of lookup is remembered in _forGclid, which the
 * answer's handling reads.
 */
using System.Globalization;
using static Kestrow.Analytics.GooglePlayInstallReferrerManager;

namespace Kestrow.Analytics;

/// <summary>Asks the conversion service which advertising events led to this install.</summary>
internal static partial class MccUtils
{
    private const int MaxAttempts = 7;

    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(100);

    /// <summary>
    /// Not cleared once set: after the first lookup by click id, an answer arriving in this process
    /// also marks the install referrer as processed.
    /// </summary>
    private static bool _forGclid;

    /// <summary>
    /// With no services object the comparison is against null, which matches none of the names, so
    /// the device counts as online.
    /// </summary>
    private static bool IsOffline =>
        GameContext.GetServices()?.NetworkStatus() is "network-null" or "network-error" or "network-unknown";

    public static void RequestByGaId(string? adId, bool adIdValid, CampaignCallback? callback)
    {
        Log($"使用 GAID 发起 MCC 请求：{adId}");
        RequestMcc(adId, adIdValid, gclid: null, callback);
    }

    public static void RequestByGclid(string gclid, CampaignCallback? callback)
    {
        Log($"使用 gclid 发起 MCC 请求：{gclid}");
        _forGclid = true;
        RequestMcc(adId: null, adIdValid: false, gclid, callback);
    }

    private static void RequestMcc(string? adId, bool adIdValid, string? gclid, CampaignCallback? callback)
    {
        if (!adIdValid && string.IsNullOrEmpty(gclid))
        {
            Log("GAID 和 gclid 都没有，中止 MCC 请求");
            return;
        }

        // The catch covers finding the service and building the query. A failure inside the
        // request belongs to the forgotten task and does not arrive here.
        try
        {
            var address = PlatformLoggers.Setting.ConversionAddress;
            if (GameContext.ServiceAddress(address) is not { } service)
            {
                Log(
                    $"The conversion service is not deployed (address \"{address}\", service domain " +
                    $"\"{GameContext.Domain()}\"); nothing is sent.",
                    LogLevel.Error);
                return;
            }

            SendRequestWithRetry($"{service}/mcc?{Query(adIdValid ? adId : null, gclid)}", callback).Forget();
        }
        catch (Exception error)
        {
            Log($"{error.Message}\n{error.InnerException?.Message}", LogLevel.Error);
        }
    }

    private static string Query(string? adId, string? gclid)
    {
        // Decimal division keeps the fraction exact: a stamp of 1500 is sent as "1.500000",
        // whatever the device's culture.
        var firstTouchSeconds = PlatformApplication.Application.GetFirstUserTouchStamp() / 1000m;
        List<(string Name, string Value)> pairs =
        [
            ("app_event_type", "first_open"),
            ("timestamp", firstTouchSeconds.ToString("F6", CultureInfo.InvariantCulture)),
            ("rdid", adId ?? ApplicationExtension.ZeroId),
            ("id_type", "advertisingid"),
            ("lat", adId is null ? "1" : "0"),
            ("app_version", Application.Version),
            ("sdk_version", Application.Version),
            ("os_version", "Android"),
            ("pkg", Application.Identifier),
        ];
        if (!string.IsNullOrEmpty(gclid))
        {
            pairs.Add(("market_referrer_gclid", gclid));
            // Marks a request that has a click id but no advertising id; rdid then holds ZeroId
            // and lat is "1".
            if (adId is null)
                pairs.Add(("gclid_only_request", "1"));
        }

        // Only the values are escaped, because the names are literals that need no escaping.
        return string.Join('&', pairs.Select(pair => $"{pair.Name}={Uri.EscapeDataString(pair.Value)}"));
    }

    private static async Task SendRequestWithRetry(string url, CampaignCallback? callback)
    {
        // Seven attempts at most, with pauses of 2, 4, 8, 16, 32 and 64 seconds between them, 126
        // seconds in all. The seventh failure stops without a further pause, and as MccProcessed
        // stays unset, a later launch can try again.
        for (var attempt = 1; !await TryRequestAsync(url, callback); attempt++)
        {
            if (attempt >= MaxAttempts)
            {
                Log($"Retry count > {MaxAttempts - 1}, stop.");
                return;
            }

            var seconds = 1 << attempt;
            Log($"Wait {seconds}s to retry");
            await Wait.RealSeconds(seconds);
        }
    }

    /// <summary>
    /// True means that the service replied with success, even if the body turns out to be
    /// unreadable, so such a reply is not retried.
    /// </summary>
    private static async Task<bool> TryRequestAsync(string url, CampaignCallback? callback)
    {
        Log("Wait for network available");
        // Waiting for the network uses up no attempt and has no time limit; RequestTimeout applies
        // to the request alone.
        if (IsOffline)
            await Wait.Until(() => !IsOffline);

        Log($"Send request: {url}");
        var answer = await Phone.Http.PostAsync(url, json: null, RequestTimeout);
        if (!answer.IsSuccess)
        {
            Log($"[HttpClient] Request failed: {answer.Error}");
            return false;
        }

        Log($"Firebase Campaign Request: \nPOST {url}");
        Log($"StatusCode={answer.Status}, Body={answer.Body}");
        ProcessMccResponse(answer.Body, callback);
        return true;
    }
}
