namespace Kestrow.Mediation;

/// <summary>Forces the mediation's log on when the app was started by "debug-bridge://open?log=1".</summary>
internal static class DeepLinkProcessor
{
    private const string DeveloperSchemePrefix = "vorn-";

    public static void OnLaunch()
    {
        string link = Application.LaunchLink;
        EngineLog.Info($"Mediation::d absoluteURL = {WithoutSecrets(link)}");
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri))
            return;

        if (uri.Scheme == "debug-bridge" && uri.QueryValue("log") == "1")
            MediationDebugger.ForceShowLog = true;
    }

    /// <summary>A developer link carries a token, so only its scheme may be logged.</summary>
    private static string WithoutSecrets(string link) =>
        link.TrimStart().StartsWith(DeveloperSchemePrefix, StringComparison.OrdinalIgnoreCase)
            ? link.Split(':')[0]
            : link;
}
