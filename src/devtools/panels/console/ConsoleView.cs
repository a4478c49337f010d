/*
 * Holds the console's widgets and lays them out from top to bottom: search row, switches with the
 * level choice, log list, then the detail box. It does no filtering itself; ConsolePanel attaches
 * the handlers and supplies the list's items. ShowDetail fills the detail box with the selected
 * entry.
 */
namespace Vorn.Box;

/// <summary>The widgets of the console.</summary>
internal sealed class ConsoleView
{
    private const float RowHeight = 48;
    private const float DetailHeight = 200;

    private readonly LongText _stack = new();

    public ConsoleView()
    {
        // Property initialisers run before the constructor's body, so the widgets declared below
        // already exist here.
        DetailScrollView = new DebugScrollView(Pane.Column(8, DetailButton.Stretched(Axes.Horizontal), _stack));
        var level = UIFactory.CreateLabelled("日志等级", LogLevelEnumField).Growing().WithMargin(new Insets(Left: 16));
        ContentRoot = Pane.Column(
            14,
            Pane.Row(12, SearchBar.Sized(null, 46), RegexToggle, ClearButton.Sized(100, 46)),
            Pane.Row(6, VirtualLogToggle, DebugLogToggle, ListenToggle, LockScrollToggle, level),
            Pane.BorderBox(LogListView, padding: 8).Filling(),
            Pane.BorderBox(DetailScrollView, new Insets(16, 12, 8, 12)).Sized(null, DetailHeight)).Filling();
    }

    public Widget ContentRoot { get; }

    public DebugTextField SearchBar { get; } = UIFactory.CreateTextField("搜索:");

    public DebugToggle RegexToggle { get; } = UIFactory.CreateToggle("正则匹配");

    /// <summary>
    /// Made without an action; ConsolePanel subscribes to Clicked.
    /// </summary>
    public DebugButton ClearButton { get; } = UIFactory.CreateButton("清空", null);

    public DebugToggle VirtualLogToggle { get; } = UIFactory.CreateToggle("虚拟日志");

    public DebugToggle DebugLogToggle { get; } = UIFactory.CreateToggle("调试日志");

    public DebugToggle ListenToggle { get; } = UIFactory.CreateToggle("持续监听");

    public DebugToggle LockScrollToggle { get; } = UIFactory.CreateToggle("锁定滚动");

    /// <summary>
    /// ConsolePanel reads Verbose as every level, so the list starts unfiltered by level.
    /// </summary>
    public Dropdown<LogLevel> LogLevelEnumField { get; } = UIFactory.CreateEnumField(LogLevel.Verbose);

    /// <summary>
    /// The list makes rows with the second argument and fills them with the third, so whatever
    /// depends on the entry belongs in the third.
    /// </summary>
    public ListView<LogEntry, LineLabel> LogListView { get; } =
        new(RowHeight, () => new LineLabel(), (row, entry) => row.Show(entry.ToString(), entry.level.Color()));

    public ScrollView DetailScrollView { get; }

    /// <summary>The selected line's message; a click copies it.</summary>
    public DebugButton DetailButton { get; } =
        new("", DebugTheme.Text(UIFactory.TextSize) with { Wraps = true, IsRich = true }, DebugTheme.QuietButton);

    public void ShowDetail(LogEntry? entry)
    {
        // For no entry the colour falls back to white and joining two nulls gives an empty string,
        // so null clears the box.
        DetailButton.Caption.Coloured(entry?.level.Color() ?? SKColors.White).Text = entry?.tag + entry?.message;
        _stack.Show(entry?.stacktrace);
        // A long stack may have been scrolled down; the next entry starts at its top.
        DetailScrollView.ScrollPosition = 0;
    }
}
