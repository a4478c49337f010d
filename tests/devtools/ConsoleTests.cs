/*
 * Checks the log cache and the two consoles that show it, then the list control beneath the legacy
 * one. WriteLines fills the cache with numbered lines of alternating level, so the expected rows
 * follow from arithmetic. The cache test queries LogCache directly. The console tests drive a
 * debug package through taps, typing, wheel and keys, and read the rows in view, the clipboard and
 * the cache's state. Their steps build on each other: filters set earlier stay in force, so their
 * order matters.
 */
using System.Diagnostics;
using Kestrow.Host;
using Pelmora.DevTools;
using Pelmora.Headless;
using SkiaSharp;
using UI.Settings.Window;
using Vorn.Box;
using Vorn.List;
using static Pelmora.Tests.DevToolsTests.Tools;
using LogEntry = Vorn.Box.LogEntry;
using LogLevel = Vorn.Box.LogLevel;

namespace Pelmora.Tests.DevToolsTests;

public class ConsoleTests
{
    private const string Tag = "Sample";

    [Fact]
    public void The_cache_trims_in_blocks_and_filters_by_level_source_and_text() => Isolated.Run(() =>
    {
        // The cache is still off, so this line must show up neither in the search nor in the count
        // below.
        LogCache.PushLog(LogPriority.Info, Tag, "while off", null);
        DebugBox.SetLogCache(true, 100);
        LogCache.Initialized();
        WriteLines(101);
        Assert.Equal((91, "line 10"), (Find().Length, Find()[0]));
        // The counter includes trimmed lines: 0 to 100 hold 51 even numbers, though only 46 of
        // those lines are still cached.
        Assert.Equal(51, LogCache.CountOf(LogLevel.Info));
        Assert.Throws<ArgumentOutOfRangeException>("priority", () => LogCache.PushLog(8, "", "", null));

        LogCache.Clear();
        // Silences the engine's own output. Its warning still reaches the cache and is the one
        // entry here that is not virtual.
        EngineLog.Output = TextWriter.Null;
        EngineLog.Warning("sum (a+b");
        LogCache.PushLog(LogPriority.Error, null, "Error a+b", new StackTrace());
        LogCache.PushLog(LogPriority.Debug, "aab", "error", null);

        Assert.Equal(["sum (a+b"], Find(virtualLog: false));
        Assert.Equal(["sum (a+b"], Find(level: LogLevel.Warning));
        // The search respects case, or the entry "error" would be found too.
        Assert.Equal(["Error a+b"], Find("Error"));
        // As a pattern, a+b matches the source "aab" but not the literal "a+b" in the two
        // messages. All three are expected, so plain text counts in this mode as well.
        Assert.Equal(["sum (a+b", "Error a+b", "error"], Find("a+b", isRegex: true));
        // An unclosed bracket is no valid pattern, and the search must then go by plain text
        // instead of failing.
        Assert.Equal(["sum (a+b"], Find("(a+", isRegex: true));

        static string[] Find(
            string text = " ", bool isRegex = false, LogLevel level = LogLevelExtension.All, bool virtualLog = true)
        {
            var found = new List<LogEntry>();
            LogCache.GetLogEntries(found, level, isRegex, text, virtualLog, debugLog: true);
            return [.. found.Select(entry => entry.message)];
        }
    });

    [Fact]
    public void The_console_scrolls_filters_searches_and_copies_with_only_a_screenful_of_rows() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(DebugPackage);
        Time.Scale = 0;
        Assert.True(KestrowRuntime.ExecuteCommand("-virtualLog 1", Source.HelperApp));
        game.RunFor(0.6);
        game.TapAll("清空");
        // The lines are written in a background job and awaited. The steps after it let the
        // console take them in.
        game.Host.Await(Background.Run(() => WriteLines(10_000)));
        game.Step(2);
        Assert.Equal("line 0", LinesInView(Tag)[0]);

        var list = Shown<ListView<LogEntry, LineLabel>>().Single();
        Input.ReportPointer(PointerAction.Move, list.Position);
        Input.ReportWheel(-3);
        game.RunFor(1);
        Assert.Equal("line 10", LinesInView(Tag)[0]);

        game.TapAll("锁定滚动");
        LogCache.PushLog(LogPriority.Error, Tag, "the last", new StackTrace());
        game.Step();
        // With the scroll lock pressed, the view must jump to a newly pushed line.
        Assert.Equal(["line 9999", "the last"], LinesInView(Tag)[^2..]);
        // More than 10,000 entries may occupy only 10 to 20 row widgets.
        Assert.InRange(list.FindAll<LineLabel>().Count(), 10, 20);

        // The first tap selects the row and the second, on its details, copies the message with
        // its stack trace, whose first frame names this class.
        game.Host.Tap(Shown<Label>().Single(label => label.Text.EndsWith(":the last")));
        game.TapAll(Tag + "the last");
        Assert.StartsWith("the last\n" + typeof(ConsoleTests).FullName, Keyboard.Clipboard.Text);

        // No line contains this pattern literally, so the list is empty until the regex switch is
        // pressed. Then 998 and 999 match, and the Warning level leaves the odd one.
        game.Type(Shown<TextField>().Single(), "^line 99[89]$");
        Assert.Empty(LinesInView(Tag));
        game.TapAll("正则匹配");
        Assert.Equal(["line 998", "line 999"], LinesInView(Tag));
        game.TapAll("—", "Warning");
        Assert.Equal(["line 999"], LinesInView(Tag));
        game.TapAll("虚拟日志");
        Assert.Empty(LinesInView(Tag));

        // This entry is not virtual and has no source, so it shows although virtual logs are now
        // hidden. It still has to pass the pattern and the level set above.
        LogCache.LogCallback("line 999", "", LogType.Warning);
        game.Step();
        Assert.Single(LinesInView(tag: ""));
        game.TapAll("调试日志", "持续监听");
        Assert.Empty(LinesInView(tag: ""));
        Assert.False(LogCache.IsEnable);

        game.TapAll("×");
        Assert.False(IsOpen<WindowController>());
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_legacy_console_filters_copies_and_follows_the_keys() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(DebugPackage);
        // Opening the panel again must succeed without adding a second window.
        Assert.True(DebugBox.OpenPanel<ConsolePanelLegacy>() && DebugBox.OpenPanel<ConsolePanelLegacy>());
        game.TapAll("清除");
        WriteLines(10_000);
        game.Step(2);
        Assert.Single(Shown<GuiWindow>());
        Assert.InRange(Shown<Label>().Length, 20, 60);

        game.Host.Tap(Shown<Label>().Single(label => label.Text.EndsWith(":line 3")));
        game.Step();
        var detail = Shown<DebugButton>().Single(button => button.Caption.Text.Contains("<b>line 3</b>"));
        // The caption carries the bold marks, but its laid-out text must not. The copy below has
        // none either, and its empty end is the missing stack trace.
        Assert.Equal("line 3", detail.Caption.Block.Lines.First());
        game.Tap(detail);
        Assert.Equal("line 3\n\n", Keyboard.Clipboard.Text);

        game.Press(Key.End);
        Assert.Equal("line 9999", LinesInView(Tag)[^1]);
        game.Press(Key.PageUp);
        game.Press(Key.PageUp);
        Assert.DoesNotContain("line 9990", LinesInView(Tag));
        game.Press(Key.Home);
        // Half of the 10,000 lines are information. Pressing the button hides them, so just odd
        // numbers remain from here on.
        game.TapAll("✔Info[5000]");
        Assert.Contains("  Info[5000]", Texts);
        Assert.Equal(["line 1", "line 3"], LinesInView(Tag)[..2]);
        game.Type(Shown<TextField>().Single(), "line 999");
        Assert.Equal(["line 999", "line 9991"], LinesInView(Tag)[..2]);
        // Typing replaces the earlier filter. As a pattern, "9$" leaves lines ending in 9, the
        // last two being 9989 and 9999.
        game.Type(Shown<TextField>().Single(), "9$");
        game.TapAll("☐正则匹配", "☐锁定滚动");
        Assert.Contains("☑正则匹配", Texts);
        Assert.Equal(["line 9989", "line 9999"], LinesInView(Tag)[^2..]);

        game.TapAll("☑监听中", "关闭");
        Assert.False(LogCache.IsEnable);
        Assert.Empty(Shown<GuiWindow>());
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// Row -1 means that nothing is selected. Up leaves it so, Down goes to the first row, and at
    /// either end of the ten rows the selection stays put.
    /// </summary>
    [Theory]
    [InlineData(-1, Key.Up, -1)]
    [InlineData(-1, Key.Down, 0)]
    [InlineData(0, Key.Up, 0)]
    [InlineData(9, Key.Down, 9)]
    [InlineData(-1, Key.End, 9)]
    public void The_list_keys_keep_the_selection_within_the_list(int row, Key key, int selected)
    {
        var state = new ListViewState(totalRows: 10) { row = row };
        var view = new ListViewShared.InternalListViewState(state, SKRect.Create(0, 0, 100, 48));

        // The key counts as handled even when the selection cannot move.
        Assert.True(ListViewShared.SendKey(view, key, totalCols: 1));
        Assert.Equal(selected, state.row);
    }

    [Fact]
    public void Each_list_keeps_its_own_id_from_pass_to_pass() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        Assert.True(DebugBox.OpenPanel<TwoLists>());
        host.Step();
        var lists = ((TwoLists)ObsoleteDebugBox.Get()!.FindSingleWindowByPanel<TwoLists>()!.Panel).Lists;
        // Copied into an array because the ids are read from the same lists again after the next
        // pass.
        int[] ids = [.. lists.Select(list => list.id)];
        host.Step();

        Assert.Equal(ids, lists.Select(list => list.id));
        Assert.NotEqual(ids[0], ids[1]);
    });

    /// <summary>Even lines are information, odd ones warnings.</summary>
    private static void WriteLines(int count)
    {
        // The remainder is added to the priority: 0 keeps Info and 1 makes it the next level,
        // Warning.
        for (int line = 0; line < count; line++)
            LogCache.PushLog(LogPriority.Info + line % 2, Tag, $"line {line}", null);
    }

    private sealed class TwoLists : IDebugPanel
    {
        /// <summary>
        /// Kept for the panel's lifetime, since the ids live in these states and could not be
        /// compared if each pass made new ones.
        /// </summary>
        public ListViewState[] Lists { get; } = [new(totalRows: 3), new(totalRows: 3)];

        public string Title => "";

        public int Priority => 0;

        public int Height => 200;

        public bool InterceptTouchEvent => false;

        public void OnDraw()
        {
            foreach (var list in Lists)
            {
                foreach (var cell in ListViewGUI.ListView(list, GuiSkin.Box, new GuiOptions(Height: 60)))
                    Gui.Label($"row {cell.Row}", options: GuiOptions.At(cell.Position) with { Key = cell.Row });
            }
        }
    }
}
