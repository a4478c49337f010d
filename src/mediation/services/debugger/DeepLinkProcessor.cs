namespace Kestrow.Mediation;

/// <summary>Forces the mediation's log on when the app was started by "debug-bridge://open?log=1".</summary>
internal static class DeepLinkProcessor
{
    public static void OnLaunch()
    {
        string link = Application.LaunchLink;
        EngineLog.Info($"Mediation::d absoluteURL = {RuntimeCommandDeepLink.WithoutToken(link)}");
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri))
            return;

        if (uri.Scheme == "debug-bridge" && uri.QueryValue("log") == "1")
            MediationDebugger.ForceShowLog = true;
    }
}
