namespace Kestrow.Host;

/// <summary>Listens for developer links, the one that launched the application included.</summary>
public static class RuntimeDeepLinkHandler
{
    private static bool _installed;

    public static void Install()
    {
        if (_installed)
            return;

        _installed = true;
        Application.LinkActivated += OnDeepLinkActivated;

        // Posted work waits for the first frame: by then the receivers and the first scene exist.
        if (Application.LaunchLink is { Length: > 0 } link)
            Loop.Post(() => OnDeepLinkActivated(link));
    }

    public static void OnDeepLinkActivated(string? url)
    {
        try
        {
            RuntimeCommandAuthority.ProcessDeepLink(url);
        }
        catch (Exception error)
        {
            KestrowRuntime.Log("Runtime command deeplink failed: " + error.Message, LogLevel.Warn);
        }
    }
}
