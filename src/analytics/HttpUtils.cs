using System.Collections.Specialized;
using System.Diagnostics.CodeAnalysis;
using System.Web;

namespace Kestrow.Analytics;

/// <summary>Reads the query texts of referrers and deep links, and cuts texts down to what an event may carry.</summary>
internal static class HttpUtils
{
    [return: NotNullIfNotNull(nameof(originStr))]
    public static string? SubMaxLength(string? originStr, int maxLength = EventUtility.MaxParameterValueLength) =>
        originStr?.Length > maxLength ? originStr[..maxLength] : originStr;

    public static NameValueCollection ParseQueryString(string query) => HttpUtility.ParseQueryString(query);

    /// <summary>Parses an install referrer: a "+" stays a "+", and a piece with several "=" is ignored.</summary>
    public static NameValueCollection ParseQueryImpl(string query)
    {
        var entries = new NameValueCollection();
        foreach (var piece in (query.StartsWith('?') ? query[1..] : query).Split('&'))
        {
            var sides = piece.Split('=');
            if (sides.Length <= 2)
                entries.Add(Uri.UnescapeDataString(sides[0]), Uri.UnescapeDataString(sides.ElementAtOrDefault(1) ?? ""));
        }

        return entries;
    }
}
