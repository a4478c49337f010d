namespace Vorn.Box;

/// <summary>Makes an installation look new again.</summary>
public static class IOSAppDataCleaner
{
    public static void ClearAll() => Clear(nameof(ClearAll), () =>
    {
        Preferences.DeleteAll();
        EmptyCache();
    });

    public static void ClearUserDefaults() => Clear(nameof(ClearUserDefaults), Preferences.DeleteAll);

    public static void ClearSandboxFiles() => Clear(nameof(ClearSandboxFiles), EmptyCache);

    /// <summary>The game keeps nothing in a keychain, so this is only logged.</summary>
    public static void ClearKeychain() => Clear(nameof(ClearKeychain), null);

    // The engine downloads nothing: its baked images are the only cache that it has.
    private static void EmptyCache() => Renderer.ReleaseImages();

    private static void Clear(string name, Action? clear)
    {
        EngineLog.Info($"[{nameof(IOSAppDataCleaner)}] {name} started");
        clear?.Invoke();
        EngineLog.Info($"[{nameof(IOSAppDataCleaner)}] {name} done");
    }
}
