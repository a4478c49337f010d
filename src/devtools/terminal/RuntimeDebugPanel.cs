/*
 * Owns the terminal's lifetime and state. Show creates the single instance or reuses it, then
 * Rebuild resets the view and starts a scan for shortcuts. Update draws the window and destroys
 * the node once _isClosing is set. Typed text, shortcuts and mode buttons all reach RunCommand.
 */
using Kestrow.Host;

namespace Pelmora.DevTools;

/// <summary>
/// The command terminal that a developer link opens. While it is open, nothing behind it gets a tap or a key.
/// </summary>
public sealed partial class RuntimeDebugPanel : Component
{
    private const string CommandControlName = "RuntimeDebugPanel.Command";

    private static RuntimeDebugPanel? _instance;

    private readonly GuiSurface _surface = new(DebugOrder.Terminal) { DesignScale = PanelScale };
    private List<Cmd> _commands = [];
    private Routine? _shortcutScanRoutine;
    private string _commandValue = "";
    private string _messageText = "";
    private bool _loadingShortcuts;
    private bool _focusCommandField;
    private bool _isClosing;

    /// <summary>Opens the terminal; an open one starts over, but keeps its place and its typed text.</summary>
    public static void Show()
    {
        _instance ??= new Node("Runtime Debug Panel").KeepAcrossScenes().AddComponent<RuntimeDebugPanel>();
        _instance.Rebuild();
    }

    public void SetMessage(string text) => _messageText = text;

    protected override void Awake() => Node.Add(_surface);

    protected override void Update()
    {
        // Takes the keyboard from any control but the command field, before the surface runs.
        if (Keyboard.Focus?.Name != CommandControlName)
            Keyboard.Focus = null;

        _surface.Run(Draw);
        // Closing waits until Run has returned, so the node is not destroyed in the middle of
        // drawing.
        if (_isClosing)
            Node.Destroy();
    }

    /// <summary>
    /// Lets the next Show create a new instance.
    /// </summary>
    protected override void OnDestroy() => _instance = null;

    private void Rebuild()
    {
        SetMessage("扫描到快捷指令:");
        _shortcutScroll = Vector2.Zero;
        _focusCommandField = true;

        // The old scan is stopped first, since its callback could otherwise overwrite the emptied
        // list and clear the loading flag.
        _shortcutScanRoutine?.Stop();
        (_commands, _loadingShortcuts) = ([], true);
        _shortcutScanRoutine = StartRoutine(
            RuntimeCommandShortcutScanner.GetCommandsAsync(found => (_commands, _loadingShortcuts) = (found, false)));
    }

    /// <summary>
    /// The focus test comes before TakeKey, so Enter is taken only while the command field has
    /// focus.
    /// </summary>
    private void HandleKeyboard()
    {
        if (Gui.TakeKey(Key.Escape))
            _isClosing = true;
        else if (Keyboard.Focus?.Name == CommandControlName && Gui.TakeKey(Key.Enter))
            RunTypedCommand();
    }

    private void RunTypedCommand()
    {
        if (string.IsNullOrWhiteSpace(_commandValue))
            SetMessage("命令不可为空");
        else
            RunCommand(_commandValue);
    }

    private void RunCommand(string command) =>
        SetMessage(KestrowRuntime.ExecuteCommand(command, Source.DebugPanel) ? "命令执行成功" : "命令未被处理");
}
