using System.Collections.Specialized;
using System.Diagnostics.CodeAnalysis;
using System.Web;

namespace Kestrow.Analytics;

/// <summary>Reads the queries of referrers and deep links, and cuts texts to what an event may carry.</summary>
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
            var sides = piece.Split('=').Select(Uri.UnescapeDataString).ToArray();
            if (sides.Length <= 2)
                entries.Add(sides[0], sides.ElementAtOrDefault(1) ?? "");
        }

        return entries;
    }
}
