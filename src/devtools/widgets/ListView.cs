namespace Pelmora.DevTools;

/// <summary>
/// A scrolling list of equally high rows that builds only as many of them as fit, however many items there are.
/// </summary>
public sealed class ListView<TItem, TRow> : DebugScrollView where TRow : Widget
{
    private const int Unbound = -1;

    private readonly float _itemHeight;
    private readonly Func<TRow> _makeItem;
    private readonly Action<TRow, TItem> _bindItem;
    private readonly List<Slot> _slots = [];
    private bool _isStale;
    private bool _goesToEnd;

    public ListView(float itemHeight, Func<TRow> makeItem, Action<TRow, TItem> bindItem)
        : base(new Widget { Height = 0 })
    {
        _itemHeight = itemHeight;
        _makeItem = makeItem;
        _bindItem = bindItem;
        Add(new EveryFrame(BindVisibleRows));
    }

    /// <summary>Raised with the clicked item. Rows can be selected only while somebody listens.</summary>
    public event Action<TItem>? Selected;

    /// <summary>Raised late in each frame in which the list shows, just before it binds its rows.</summary>
    public event Action? Binding;

    /// <summary>Call <see cref="Refresh"/> after changing the list or its content.</summary>
    public IReadOnlyList<TItem> Items { get; set; } = [];

    /// <summary>The selection follows the item, not its index, when the list is filtered or trimmed.</summary>
    public TItem? SelectedItem { get; set; }

    /// <summary>Binds the rows again at the end of the frame, so calling this many times costs nothing.</summary>
    public void Refresh() => _isStale = true;

    public void ScrollToEnd() => _goesToEnd = true;

    private void BindVisibleRows()
    {
        Binding?.Invoke();
        Content.Height = Items.Count * _itemHeight;
        if (_goesToEnd || (_isStale && ScrollPosition > ScrollRange))
            ScrollPosition = ScrollRange;

        int needed = (int)MathF.Ceiling(Size.Y / _itemHeight) + 1;
        while (_slots.Count < needed)
            _slots.Add(new Slot(this).AddTo(Content));

        // An item always takes the same slot, so scrolling binds only the rows that come into view.
        int first = Math.Max(0, (int)(ScrollPosition / _itemHeight));
        for (int index = first; index < first + _slots.Count; index++)
            _slots[index % _slots.Count].Show(index < Items.Count ? index : Unbound);

        _isStale = _goesToEnd = false;
    }

    private sealed class Slot : Widget, IDrawable, IPressable
    {
        private readonly ListView<TItem, TRow> _list;
        private readonly TRow _row;
        private int _index = Unbound;
        private TItem? _item;

        public Slot(ListView<TItem, TRow> list)
        {
            _list = list;
            BlocksInput = true;
            this.Sized(null, list._itemHeight).Floating(Anchor.Top).Stretched(Axes.Horizontal);
            Add(_row = list._makeItem().Stretched());
        }

        public void Show(int index)
        {
            bool isBound = index == _index && !_list._isStale;
            _index = index;
            Active = index != Unbound;
            if (isBound || !Active)
                return;

            Offset = new Vector2(0, -index * _list._itemHeight);
            _list._bindItem(_row, _item = _list.Items[index]);
        }

        public void Draw(DrawContext context)
        {
            if (_list.Selected is not null && ReferenceEquals(_item, _list.SelectedItem))
                DebugTheme.Selection.Draw(context, LocalBounds);
        }

        void IPressable.SetPressed(bool isPressed) { }

        void IPressable.Click(Vector2 position) => _list.Selected?.Invoke((_list.SelectedItem = _item)!);
    }
}
