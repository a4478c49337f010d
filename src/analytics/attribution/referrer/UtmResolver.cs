/*
 * Marks the referrer as processed, then sends up to two events: the UTM fields that have a value,
 * and the whole text cut into numbered pieces.
 */
namespace Kestrow.Analytics;

/// <summary>Reports an install referrer that carries no click id: its UTM fields, and its raw text in pieces.</summary>
internal static class UtmResolver
{
    private static readonly string[] Fields = ["utm_source", "utm_medium", "utm_campaign", "utm_term"];

    public static void OnGetUtm(string? referrer)
    {
        KestrowSyncContext.CheckKestrowContext();
        // Set before the empty check, so an empty referrer is also finished for good.
        GooglePlayInstallReferrerManager.InstallReferrerProcessed = true;
        if (string.IsNullOrEmpty(referrer))
            return;

        var query = HttpUtils.ParseQueryImpl(referrer);
        var fields = Fields
            .Where(name => !string.IsNullOrEmpty(query[name]))
            .Select(name => new EventParameter(name, HttpUtils.SubMaxLength(query[name])))
            .ToArray();
        if (fields.Length > 0)
            Hub.Send("lib_google_install_referrer", fields);

        // Keeps text beyond the length limit: were it 100, 250 characters would become referrer_0
        // to referrer_2, the last with 50.
        var pieces = referrer
            .Chunk(EventUtility.MaxParameterValueLength)
            .Select((piece, index) => new EventParameter($"referrer_{index}", new string(piece)));
        Hub.Send("analysis_referrer", [.. pieces]);
    }
}
