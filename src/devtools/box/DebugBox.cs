namespace Vorn.Box;

/// <summary>The way into the debug box and the legacy box. Main thread only.</summary>
public static class DebugBox
{
    /// <inheritdoc cref="DebugBoxToolKit.Run"/>
    public static void Run(Vector2 position = default) => DebugBoxToolKit.Run(position);

    public static void RunLegacy() => ObsoleteDebugBox.Run();

    /// <inheritdoc cref="ObsoleteDebugBox.OpenPanel{T}"/>
    public static bool OpenPanel<T>() => ObsoleteDebugBox.OpenPanel<T>();

    /// <inheritdoc cref="DebugBoxToolKit.OpenUIPanel{T}"/>
    public static bool OpenUIPanel<T>() => DebugBoxToolKit.OpenUIPanel<T>();

    public static void Alert(string? message, MessageType type = MessageType.Info) =>
        DebugBoxToolKit.Alert(message, type);

    public static void Message(MessageSlice slice) => DebugBoxToolKit.Message(slice);

    public static void Back() => BackDebugWindow();

    /// <summary>Folds the overlay back to its floating button.</summary>
    public static void BackDebugWindow() => DebugBoxToolKit.BackDebugWindow();

    public static void CloseWindow<T>() where T : WindowDelegate => ObsoleteDebugBox.CloseWindow<T>();

    public static void CloseDebugWindow() => DebugBoxToolKit.CloseDebugWindow();

    public static void CloseSingleWindow<T>() => ObsoleteDebugBox.CloseSingleWindow<T>();

    public static void OnDestroy() => DebugBoxToolKit.OnDestroy();

    /// <param name="enable">Whether lines are cached, the engine's included.</param>
    /// <param name="maxCacheSize">0 is no limit.</param>
    public static void SetLogCache(bool enable, int maxCacheSize)
    {
        LogCache.MaxCacheSize = maxCacheSize;
        LogCache.Listen(enable);
    }
}
