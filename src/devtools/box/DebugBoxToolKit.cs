namespace Vorn.Box;

/// <summary>Holds the live overlay and opens the windows of the debug box.</summary>
public static class DebugBoxToolKit
{
    private const string AlertName = "AlertDialog";

    public static DebugController? Debugger { get; private set; }

    /// <summary>Shows the overlay, its floating button moved right and down from its usual place.</summary>
    public static void Run(Vector2 position)
    {
        Debugger ??= Open<DebugController>("Vorn");
        Debugger?.UpdateShrinkPosition(position);
    }

    /// <summary>Opens a new panel of a type in a further window; false when the type is no concrete panel.</summary>
    public static bool OpenUIPanel<T>()
    {
        if (PanelDiscovery.Create<IUIDebugPanel>(typeof(T)) is not { } panel
            || Open<WindowController>(panel.Title) is not { } window)
            return false;

        window.AttachPanel(panel);
        return true;
    }

    public static void Alert(string? message, MessageType type) =>
        Open<MessageController>(AlertName)?.SetMessage(message, type);

    public static void Message(MessageSlice slice) => Open<MessageController>(AlertName)?.SetMessage(slice);

    public static void BackDebugWindow() => Debugger?.ShrinkPanel();

    public static void CloseDebugWindow() => Debugger?.Node.Destroy();

    public static void OnDestroy() => Debugger = null;

    /// <returns>None when its document could not be built; the error is then in the engine log.</returns>
    private static T? Open<T>(string name) where T : KestrowDebugBridge, new()
    {
        var controller = new Node(name).KeepAcrossScenes().AddComponent<T>();
        return controller.IsAlive() ? controller : null;
    }
}
