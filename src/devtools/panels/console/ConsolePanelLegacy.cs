/*
 * Draws the log console in immediate mode: OnDraw runs every frame and draws the level switches,
 * the search row, the list and the selected entry in that order. The controls write straight to
 * the filter fields, and OnDraw compares them with their values from the start of the frame to
 * decide whether to query LogCache again. Log events may come from other threads, so they only
 * raise _modifyCount, and the entry list itself changes only while drawing, on Clear or on
 * GetLogEntries. OnInitialized must run first to subscribe to the cache.
 */
namespace Vorn.Box;

/// <summary>The legacy box's log console, with a switch and a count for each level.</summary>
[DebugInjector]
public sealed class ConsolePanelLegacy : IDebugPanel
{
    private const string Checked = "☑";
    private const string UnChecked = "☐";

    private const string Ticked = "✔";
    private const string Unticked = "  ";
    private const int RowHeight = 20;

    private static readonly GuiStyle ListItem = new() { FontSize = 14 };
    private static readonly GuiStyle SelectedRow = new() { Look = DebugTheme.Selection with { Radius = 2 } };
    private static readonly GuiStyle CheckBoxStyle =
        GuiSkin.Toggle with { FontSize = 14, Padding = 0, Mark = MarkShape.None };
    private static readonly GuiStyle SearchStyle = GuiSkin.TextField with { FontSize = 14, Padding = (5, 0) };
    private static readonly GuiStyle StackTrace = ListItem with { Wraps = true, IsRich = true };
    private static readonly GuiStyle LogLevelStyle = CheckBoxStyle with { FontSize = 12, Align = TextAlign.Centre };
    private static readonly GuiStyle LevelRow = new() { Spacing = 1 };
    private static readonly GuiOptions LevelSwitch = new(74, 20);
    private static readonly GuiOptions CheckBox = new(80, 24);

    /// <summary>All legacy consoles show the same levels.</summary>
    private static LogLevel _logLevel = LogLevelExtension.All;

    private readonly List<LogEntry> _listEntries = [];
    private readonly ListViewState _listViewState = new(totalRows: 0, RowHeight);
    /// <summary>
    /// Starts at 1 so that the first frame loads the entries without waiting for a new line.
    /// </summary>
    private int _modifyCount = 1;
    private bool _isRegex;
    private bool _lockScroll;
    private LogEntry? _selectedEntry;
    private Vector2 _stackScrollPosition;

    public string Title => "系统日志";

    public int Priority => 20;

    public int Height => 560;

    public bool InterceptTouchEvent => true;

    public string SearchFilter { get; private set; } = "";

    public static void CopyToClipboard(string content) => ConsolePanel.CopyToClipboard(content);

    public void OnInitialized()
    {
        LogCache.Initialized();
        LogCache.DataChanged -= OnDataChanged;
        LogCache.DataChanged += OnDataChanged;
    }

    public void OnDraw()
    {
        // Taken before the controls are drawn; a filter changed in this frame then differs from
        // the copy below, and the list shows the result in the same frame.
        var filters = (_logLevel, _isRegex, SearchFilter);
        DrawLevels();
        DrawSearch();
        if (filters != (_logLevel, _isRegex, SearchFilter) || Volatile.Read(ref _modifyCount) > 0)
            GetLogEntries();

        DrawList();
        DrawDetail();
    }

    public void OnDestroy()
    {
        _listEntries.Clear();
        _selectedEntry = null;
        LogCache.DataChanged -= OnDataChanged;
    }

    public void OnDataChanged() => Interlocked.Increment(ref _modifyCount);

    public void GetLogEntries()
    {
        // Reset before the query, so a line logged while it runs leaves the count above 0 and the
        // next frame queries again.
        Interlocked.Exchange(ref _modifyCount, 0);
        LogCache.GetLogEntries(_listEntries, _logLevel, _isRegex, SearchFilter, virtualLog: true, debugLog: true);
    }

    public void Clear()
    {
        _listEntries.Clear();
        // The detail box draws from this field and not from the list, so it must be emptied
        // separately.
        _selectedEntry = null;
        LogCache.Clear();
    }

    private static void DrawLevels()
    {
        using var row = Gui.Row(LevelRow, LayoutOptions.Height20);
        foreach (var level in LogCache.AllLogLevels)
        {
            var style = LogLevelStyle with { Colour = level.Color() };
            bool isOn = _logLevel.HasFlag(level);
            string caption = $"{(isOn ? Ticked : Unticked)}{level}[{LogCache.CountOf(level)}]";
            isOn = Gui.Toggle(isOn, caption, style, LevelSwitch);
            // Sets or clears just this level's bits. For illustration, with a mask of 0110 and a
            // level of 0010, switching off gives 0110 & ~0010 = 0100, and switching on again gives
            // 0110.
            _logLevel = isOn ? _logLevel | level : _logLevel & ~level;
        }
    }

    private void DrawSearch()
    {
        using var row = Gui.Row();
        if (Gui.Button("清除", options: LayoutOptions.MenuBarHeight))
            Clear();

        SearchFilter = Gui.TextField(SearchFilter, SearchStyle, new GuiOptions(160, 22));
        _isRegex = CheckBoxToggle(_isRegex, "正则匹配");
        _lockScroll = CheckBoxToggle(_lockScroll, "锁定滚动");
        bool listens = CheckBoxToggle(LogCache.IsEnable, "监听中");
        // The toggle returns its new state each frame, so the cache is told only when that state
        // differs from its own.
        if (listens != LogCache.IsEnable)
            LogCache.Listen(listens);
    }

    private void DrawList()
    {
        // Must match the list before the rows are drawn, since each row number is used below as an
        // index into the entries.
        _listViewState.totalRows = _listEntries.Count;
        // While ticked, the offset is set again in every frame to the height of all rows: 100
        // entries give 100 * 20 = 2000.
        if (_lockScroll)
            _listViewState.scrollPos.Y = _listEntries.Count * RowHeight;

        foreach (var element in ListViewGUI.ListView(_listViewState, GuiSkin.Box, LayoutOptions.ExpandHeight))
        {
            var entry = _listEntries[element.Row];
            // Choosing another entry also returns the detail box to its top; a click on the entry
            // already chosen keeps the reading position. Entries are compared by reference, so two
            // lines with equal text still count as different.
            if (element.IsClicked && !ReferenceEquals(entry, _selectedEntry))
                (_selectedEntry, _stackScrollPosition) = (entry, Vector2.Zero);

            var place = GuiOptions.At(element.Position) with { Key = element.Row };
            using var row = Gui.Row(element.Row == _listViewState.row ? SelectedRow : null, place);
            string line = TextFit.Ellipsize(entry.ToString(), ListItem.FontSize, element.Position.Width);
            Gui.Label(line, ListItem with { Colour = entry.level.Color() });
        }
    }

    private void DrawDetail()
    {
        using var box = Gui.Column(GuiSkin.Box);
        using var scroll = Gui.Scroll(ref _stackScrollPosition, new GuiOptions(Height: 180));
        if (_selectedEntry is not { } entry)
            return;

        var colour = entry.level.Color();
        // Two hex digits for each channel with alpha last: red 255, green 128, blue 0 and alpha
        // 255 give <color=#ff8000ff>.
        string tag = $"<color=#{colour.Red:x2}{colour.Green:x2}{colour.Blue:x2}{colour.Alpha:x2}>";
        // The whole text is a button. A click copies the message and stack without the colour and
        // bold tags added for display.
        if (Gui.Button($"{tag}<b>{entry.message}</b></color>\n\n{entry.stacktrace}", StackTrace))
            CopyToClipboard($"{entry.message}\n\n{entry.stacktrace}");
    }

    private static bool CheckBoxToggle(bool value, string text) =>
        Gui.Toggle(value, (value ? Checked : UnChecked) + text, CheckBoxStyle, CheckBox);
}
