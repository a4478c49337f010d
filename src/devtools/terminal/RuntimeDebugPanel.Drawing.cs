/*
 * Draws the terminal's window in immediate mode and turns its clicks into commands. Draw, which
 * Update hands to _surface, goes from top to bottom: title bar, environment buttons, command
 * field, execute button, message and shortcuts. The command buttons end in RunCommand, whose
 * result shows in the message box.
 */
using Kestrow.Host;

namespace Pelmora.DevTools;

// The terminal's controls, in panel units.
public sealed partial class RuntimeDebugPanel
{
    private const float PanelWidth = 500;
    private const float PanelHeight = 755;
    private const float PanelScale = 1.5f;
    private const float ShortcutListHeight = 355;
    private const float ShortcutButtonHeight = 38;
    private const float ShortcutButtonSpacing = 6;
    private const float ShortcutRowHeight = ShortcutButtonHeight + ShortcutButtonSpacing;

    /// <summary>
    /// Centres the panel in panel units, which are screen units divided by PanelScale: a 1080 by
    /// 1920 screen is 720 by 1280 here, so the panel starts at 110, 262.5.
    /// </summary>
    private SKRect _panelRect = SKRect.Create(
        (Screen.Width / PanelScale - PanelWidth) / 2,
        (Screen.Height / PanelScale - PanelHeight) / 2,
        PanelWidth,
        PanelHeight);

    private Vector2 _shortcutScroll;

    private static void DrawHelpBox(string text)
    {
        using var box = Gui.Row(TerminalStyles.HelpBox, new GuiOptions(Height: 40));
        Gui.Label(text, TerminalStyles.Label);
    }

    private void Draw()
    {
        Gui.Backdrop(TerminalStyles.OverlayColor);
        using var window = Gui.Window(ref _panelRect, TerminalStyles.Panel);
        DrawTitleBar();

        // The area leaves 20 units free at the left, right and bottom of the panel. The heights
        // and gaps below add up to 685 of its 689, so a taller part needs a taller panel.
        using var area = Gui.Column(TerminalStyles.Tight, GuiOptions.At(20, 46, 460, 689));
        DrawHelpBox("点击下方切换环境");
        Gui.Space(12);
        DrawEnvironments();
        Gui.Space(22);
        DrawCommandField();
        Gui.Space(14);
        if (Gui.Button("执行命令", TerminalStyles.ExecuteButton, new GuiOptions(Height: 36)))
            RunTypedCommand();
        Gui.Space(14);
        DrawHelpBox(_messageText);
        Gui.Space(12);
        DrawShortcuts();
        // Comes after the command field, so Enter runs the text as edited in this pass.
        HandleKeyboard();
    }

    private void DrawTitleBar()
    {
        using var bar = Gui.Row(TerminalStyles.TitleBar, GuiOptions.At(0, 0, PanelWidth, 28));
        using (Gui.Row(TerminalStyles.Title, GuiOptions.At(12, 2, 96, 24)))
            Gui.Label("命令行终端", TerminalStyles.Title, LayoutOptions.ExpandWidth);
        // The operator keeps an earlier request to close and, as it does not short-circuit, still
        // draws the button.
        _isClosing |= Gui.Button("×", TerminalStyles.CloseButton, GuiOptions.At(460, 2, 28, 24));
    }

    private void DrawEnvironments()
    {
        bool isDebugPackage = KestrowRuntime.IsDebugPackage();
        using var row = Gui.Row(TerminalStyles.Section, new GuiOptions(Height: 92));
        Gui.FlexibleSpace();
        // A debug package offers debug and sandbox mode, any other package sandbox and production.
        DrawModeButton("调试模式", "-mode d", isDebugPackage);
        Gui.Space(24);
        DrawModeButton("沙盒模式", "-mode s", isEnabled: true);
        Gui.Space(24);
        DrawModeButton("生产模式", "-mode p", !isDebugPackage);
        Gui.FlexibleSpace();
    }

    private void DrawModeButton(string text, string command, bool isEnabled)
    {
        var style = isEnabled ? TerminalStyles.Button : TerminalStyles.DisabledButton;
        if (Gui.Button(text, style, new GuiOptions(124, 72), isEnabled))
            RunCommand(command);
    }

    private void DrawCommandField()
    {
        using var row = Gui.Row(TerminalStyles.Section, new GuiOptions(Height: 48));
        Gui.Label("请输入自定义命令行", TerminalStyles.Label, new GuiOptions(140, 32));
        var options = LayoutOptions.ExpandWidth with { Height = 32 };
        _commandValue = Gui.TextField(_commandValue, TerminalStyles.TextField, options, CommandControlName);
        // Focus is asked for once after Rebuild, not on every pass.
        if (_focusCommandField)
            Gui.FocusControl(CommandControlName);
        _focusCommandField = false;
    }

    private void DrawShortcuts()
    {
        using var section = Gui.Column(TerminalStyles.ShortcutList, new GuiOptions(Height: ShortcutListHeight));
        if (_commands.Count == 0)
        {
            Gui.Label(_loadingShortcuts ? "加载中..." : "暂无快捷命令", TerminalStyles.Label);
            return;
        }

        using var scroll = Gui.Scroll(ref _shortcutScroll);
        // A row takes 44 units and the last has no gap, so 10 commands are 434 high. The content
        // gets its full height although only the rows in view are drawn.
        float height = _commands.Count * ShortcutRowHeight - ShortcutButtonSpacing;
        using var content = Gui.Area(new GuiOptions(Height: height));
        var visible = GUIClipHelper.VisibleRect;
        int first = Math.Clamp((int)(visible.Top / ShortcutRowHeight), 0, _commands.Count - 1);
        // With the view's top at 100 and a height of 335, first is 2 and last is 2 + 8 + 1 = 11,
        // or the last command if there are fewer. That is enough even when the first row is partly
        // scrolled away.
        int last = Math.Min(_commands.Count - 1, first + (int)MathF.Ceiling(visible.Height / ShortcutRowHeight) + 1);
        for (int row = first; row <= last; row++)
        {
            var place = GuiOptions.At(0, row * ShortcutRowHeight, visible.Width, ShortcutButtonHeight);
            if (Gui.Button(_commands[row].Name, TerminalStyles.Button, place with { Key = row }))
                RunCommand(_commands[row].Content);
        }
    }
}
