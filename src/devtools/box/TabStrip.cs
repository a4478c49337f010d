namespace Vorn.Box;

/// <summary>A set of tabs of which the selected one is disabled.</summary>
internal sealed class TabStrip
{
    private readonly Action<int> _show;

    /// <param name="titles">The captions.</param>
    /// <param name="size">Their font size.</param>
    /// <param name="show">Called with the index when another tab is selected.</param>
    public TabStrip(IEnumerable<string> titles, float size, Action<int> show)
    {
        _show = show;
        Tabs = [.. titles.Select((title, index) => UIFactory.CreateTab(title, () => Select(index), size))];
    }

    public DebugButton[] Tabs { get; }

    /// <summary>-1 while none is.</summary>
    public int Selected { get; private set; } = -1;

    public void Select(int index)
    {
        if (index == Selected || index >= Tabs.Length)
            return;

        Selected = index;
        foreach (var (other, tab) in Tabs.Index())
            tab.Interactable = other != index;
        _show(index);
    }
}
