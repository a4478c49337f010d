/*
 * Drives the widget console: it owns the list of shown entries, wires the widgets of ConsoleView
 * and refills the list from LogCache. Each filter change refreshes at once, while new log lines
 * only mark the list as out of date. That mark is a flag on the host's thread and a counter
 * elsewhere, and Refresh clears both. OnInitialized subscribes to the cache and OnDestroy
 * unsubscribes.
 */
using Kestrow.Host;

namespace Vorn.Box;

/// <summary>Lists the cached log lines, with filters, a search and the selected line in full.</summary>
[DebugInjector]
public sealed class ConsolePanel : IUIDebugPanel
{
    private readonly List<LogEntry> _shown = [];
    /// <summary>
    /// Starts at 1 so that the first OnCreateView fills the list even if no line has arrived since.
    /// </summary>
    private int _changes = 1;
    private bool _isEnabled;
    private bool _isRefreshDue;

    public string Title => "系统日志";

    public int Priority => 20;

    public int Height => 1000;

    /// <summary>None until the panel is first shown.</summary>
    internal ConsoleView? View { get; private set; }

    public static void CopyToClipboard(string content) => Keyboard.Clipboard.Text = content;

    public void OnInitialized()
    {
        LogCache.Initialized();
        // Removing first keeps a single subscription if this runs twice; removing an absent
        // handler does nothing.
        LogCache.DataChanged -= OnDataChanged;
        LogCache.DataChanged += OnDataChanged;
    }

    public void OnEnable() => _isEnabled = true;

    public void OnCreateView(Widget parent)
    {
        // The view is built once and attached again on later calls, so filters and selection
        // survive. It must be attached before Refresh, which gives up without a parent.
        View ??= CreateView();
        parent.Add(View.ContentRoot);
        if (Interlocked.Exchange(ref _changes, 0) > 0 || _isRefreshDue)
            Refresh();
    }

    public void OnDisable() => _isEnabled = false;

    public void OnDestroy()
    {
        _shown.Clear();
        LogCache.DataChanged -= OnDataChanged;
    }

    private ConsoleView CreateView()
    {
        var view = new ConsoleView();
        view.SearchBar.Changed += Refresh;
        view.RegexToggle.Value = false;
        view.RegexToggle.Changed += Refresh;
        view.VirtualLogToggle.Changed += Refresh;
        view.DebugLogToggle.Changed += Refresh;
        view.LogLevelEnumField.ShowMixedValue();
        view.LogLevelEnumField.Changed += Refresh;
        // Set before the handler is attached, so that showing the current state doesn't write it
        // back to the cache.
        view.ListenToggle.Value = LogCache.IsEnable;
        view.ListenToggle.Changed += () => LogCache.IsEnable = view.ListenToggle.Value;
        view.ClearButton.Clicked += Clear;
        view.LogListView.Items = _shown;
        view.LogListView.Binding += RefreshIfDue;
        view.LogListView.Selected += view.ShowDetail;
        view.DetailButton.Clicked += CopySelected;
        return view;
    }

    /// <summary>
    /// Off the host's thread, or while disabled, only the step from 0 to 1 posts a refresh: 50
    /// lines in a burst raise the counter to 50 but post once. If the panel is disabled when the
    /// post runs, the counter stays up and the next OnCreateView does the work.
    /// </summary>
    private void OnDataChanged()
    {
        // Filtering the whole cache again for each line would cost a frame dearly once it holds thousands, so the
        // lines of a frame are shown together, just before the list binds its rows.
        if (_isEnabled && KestrowSyncContext.IsKestrowThread)
            _isRefreshDue = true;
        else if (Interlocked.Increment(ref _changes) == 1)
            KestrowSyncContext.Post(RefreshIfShown);
    }

    private void RefreshIfShown()
    {
        if (_isEnabled)
            Refresh();
    }

    private void RefreshIfDue()
    {
        if (_isRefreshDue)
            Refresh();
    }

    private void Refresh()
    {
        if (View is not { ContentRoot.Parent: not null } view)
            return;

        var level = view.LogLevelEnumField.Value;
        _isRefreshDue = false;
        // Reset before the cache is read, so a line that arrives during the read counts as a new
        // change and posts again.
        Interlocked.Exchange(ref _changes, 0);
        LogCache.GetLogEntries(
            _shown,
            level == LogLevel.Verbose ? LogLevelExtension.All : level,
            view.RegexToggle.Value,
            view.SearchBar.Value,
            view.VirtualLogToggle.Value,
            view.DebugLogToggle.Value);
        view.LogListView.Refresh();
        if (!view.LockScrollToggle.Value)
            view.LogListView.ScrollToEnd();
    }

    private void Clear()
    {
        LogCache.Clear();
        View!.LogListView.SelectedItem = null;
        View.ShowDetail(null);
        Refresh();
    }

    private void CopySelected()
    {
        if (View!.LogListView.SelectedItem is { } entry)
            CopyToClipboard($"{entry.message}\n{entry.stacktrace}");
    }
}
