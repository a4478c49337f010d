using System.Web;

namespace Mirevo.Core.Utils;

/// <summary>Reads the query of a command or link.</summary>
internal static class UriQuery
{
    /// <summary>The decoded value of a key, or none.</summary>
    public static string? QueryValue(this Uri uri, string key) => HttpUtility.ParseQueryString(uri.Query)[key];
}
