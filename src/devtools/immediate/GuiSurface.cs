namespace Pelmora.DevTools;

/// <summary>
/// Where an immediate-mode interface shows. Each pass describes all of it anew; the surface keeps a widget for every
/// control that was named, and destroys those that no longer are. The engine does the layout, drawing and input.
/// </summary>
public sealed class GuiSurface : Canvas
{
    /// <summary>The keyboard serves the frontmost of these.</summary>
    private static readonly List<GuiSurface> Open = [];

    private readonly Dictionary<Identity, (Widget Widget, int Pass)> _controls = [];
    private readonly Stack<Group> _groups = new();
    private readonly Queue<Key> _keys = new();
    private int _pass;
    private int _lastControlId;

    public GuiSurface(int sortingOrder) : base(sortingOrder)
    {
        Open.Add(this);
        Keyboard.KeyPressed += OnKeyPressed;
    }

    /// <summary>Screen units to a design unit.</summary>
    public float DesignScale { get; init; } = 1;

    /// <summary>The key of this pass until a control takes it by setting none.</summary>
    internal Key? PressedKey { get; set; }

    /// <summary>The list that was clicked last, unless a text field has had the keyboard since.</summary>
    internal Widget? KeyboardControl { get; set; }

    internal Widget Container => _groups.Peek().Widget;

    /// <summary>Describes the interface for this frame: once, or once for each key that was pressed.</summary>
    public void Run(Action describe)
    {
        if (Keyboard.Focus is not null)
            KeyboardControl = null;

        do
        {
            PressedKey = _keys.TryDequeue(out var key) ? key : null;
            RunPass(describe);
        }
        while (_keys.Count > 0 && !IsDestroyed);
    }

    /// <summary>The widget of the next control: the one that stood here in the last pass, or else a new one.</summary>
    /// <param name="kind">Whatever must be equal for a widget to be used again.</param>
    internal T Next<T>(object kind, int? key, Func<T> make) where T : Widget
    {
        var group = _groups.Peek();
        var identity = new Identity(group.Widget, kind, key ?? group.Count, IsKeyed: key is not null);
        var widget = _controls.TryGetValue(identity, out var known) ? known.Widget : make().AddTo(group.Widget);
        _controls[identity] = (widget, _pass);

        if (key is null)
        {
            if (group.Widget.Children[group.Count] != widget)
                widget.SetSiblingIndex(group.Count);
            group.Count++;
        }

        return (T)widget;
    }

    /// <summary>Numbers the controls that ask, in the order in which they are drawn in this pass.</summary>
    internal int NextControlId() => ++_lastControlId;

    internal void Push(Widget container) => _groups.Push(new Group(container));

    internal void Pop() => _groups.Pop();

    protected override void OnDestroyed()
    {
        Open.Remove(this);
        Keyboard.KeyPressed -= OnKeyPressed;
    }

    private void RunPass(Action describe)
    {
        _pass++;
        _lastControlId = 0;
        _groups.Clear();
        Push(this);
        Gui.Surface = this;
        try
        {
            describe();
        }
        finally
        {
            Gui.Surface = null!;
        }

        foreach (var (identity, control) in _controls)
        {
            if (control.Pass == _pass)
                continue;

            control.Widget.Destroy();
            _controls.Remove(identity);
        }
    }

    private void OnKeyPressed(Key key)
    {
        if (Open.MaxBy(surface => surface.SortingOrder) == this)
            _keys.Enqueue(key);
    }

    private readonly record struct Identity(Widget Parent, object Kind, int Index, bool IsKeyed);

    private sealed class Group(Widget widget)
    {
        public Widget Widget => widget;

        public int Count { get; set; }
    }
}
