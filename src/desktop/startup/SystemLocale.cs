using System.Globalization;

namespace Pelmora.Desktop;

/// <summary>The language that the user has chosen for the system.</summary>
internal static class SystemLocale
{
    /// <summary>In their order of precedence. Windows and the macOS desktop set none of them.</summary>
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Name =>
        Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => !string.IsNullOrEmpty(name))
        ?? CultureInfo.CurrentUICulture.Name;
}
