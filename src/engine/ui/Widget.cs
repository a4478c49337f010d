namespace Pelmora.Engine;

/// <summary>
/// A rectangle of the UI with its origin at its centre. A plain one is a group: it lays its children over each other,
/// each at its <see cref="Anchor"/>, and is as large as they are unless it is given a size.
/// </summary>
public class Widget(string name = "") : Node(name)
{
    private static bool _isLayingOut;

    private bool _needsLayout = true;
    private Vector2 _size;
    private Vector2 _slot;

    /// <summary>None takes the width of the content.</summary>
    public float? Width { get; set => Change(ref field, value); }

    /// <summary>None takes the height of the content.</summary>
    public float? Height { get; set => Change(ref field, value); }

    /// <summary>The size after layout. Setting it fixes <see cref="Width"/> and <see cref="Height"/>.</summary>
    public Vector2 Size
    {
        get
        {
            EnsureLayout();
            return _size;
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    public Anchor Anchor { get; set => Change(ref field, value); }

    /// <summary>The axes along which it fills the room that it is given.</summary>
    public Axes Stretch { get; set => Change(ref field, value); }

    /// <summary>Room kept free around it; a negative margin reaches out of the parent.</summary>
    public Insets Margin { get; set => Change(ref field, value); }

    /// <summary>Room kept free between its edges and its children, floating ones excepted.</summary>
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>A background or badge: anchored to the parent's whole rectangle, and taking no room in it.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    /// <summary>Its share of the spare room along a row or column.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>How far it is moved from where the layout puts it. Animate this rather than the layout.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Whether a press on it ends here instead of reaching what lies behind.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Makes it and its whole subtree transparent to the pointer.</summary>
    public bool IgnoresInput { get; set; }

    /// <summary>False keeps it and its whole subtree from reacting; they still block.</summary>
    public bool Interactable { get; set; } = true;

    public bool ClipsChildren { get; set; }

    public override Vector2 LocalPosition
    {
        get
        {
            EnsureLayout();
            return _slot + Offset;
        }
        set
        {
            // A widget under construction has no slot yet: this is its offset from its future one.
            if (Parent is not null)
                EnsureLayout();
            Offset = Parent is null ? value : value - _slot;
        }
    }

    public Box LocalBounds => Box.Around(Vector2.Zero, Size);

    public Box WorldBounds => LocalBounds.Transform(WorldMatrix);

    public bool IsInteractable => Interactable && (Parent?.FindInParents<Widget>()?.IsInteractable ?? true);

    /// <summary>The area that answers to the pointer.</summary>
    protected internal virtual Box HitBox => LocalBounds;

    /// <summary>Whether it can make do with less room than it would like, as a text can.</summary>
    protected internal virtual bool CanShrink => false;

    /// <summary>The children that take room.</summary>
    protected IEnumerable<Widget> FlowingChildren => Children.OfType<Widget>().Where(child => child.Flows);

    private bool Flows => Active && !Floats;

    /// <summary>
    /// The room that it wants, margins included, when it may take no more than <paramref name="limit"/>.
    /// </summary>
    public Vector2 Measure(Vector2 limit)
    {
        if (Width is { } width && Height is { } height)
            return new Vector2(width, height) + Margin.Total;

        limit -= Margin.Total;
        var inner = new Vector2(Width ?? limit.X, Height ?? limit.Y) - Padding.Total;
        var content = MeasureContent(Vector2.Max(inner, Vector2.Zero)) + Padding.Total;
        return new Vector2(Width ?? content.X, Height ?? content.Y) + Margin.Total;
    }

    /// <summary>Sizes the widget and anchors it within a room of its parent's space.</summary>
    public void Place(Box room)
    {
        var size = Stretch == Axes.Both ? room.Size : Measure(room.Size);
        if (Stretch.HasFlag(Axes.Horizontal))
            size.X = room.Size.X;
        if (Stretch.HasFlag(Axes.Vertical))
            size.Y = room.Size.Y;
        PlaceExactly(room.Centre + Anchor.Place(size, room.Size), size);
    }

    /// <summary>Gives the widget a rectangle, margins included, and lays out its subtree.</summary>
    public void PlaceExactly(Vector2 centre, Vector2 size)
    {
        _slot = centre + Margin.Shift;
        _size = size - Margin.Total;

        var whole = Box.Around(Vector2.Zero, _size);
        ArrangeContent(Box.Around(Padding.Shift, _size - Padding.Total));
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Flows: false } child)
                child.Place(whole);
        }
    }

    protected virtual Vector2 MeasureContent(Vector2 limit)
    {
        var size = Vector2.Zero;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Flows: true } child)
                size = Vector2.Max(size, child.Measure(limit));
        }

        return size;
    }

    protected virtual void ArrangeContent(Box room)
    {
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Flows: true } child)
                child.Place(room);
        }
    }

    /// <summary>Sets a field that the layout depends on.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        InvalidateLayout();
    }

    protected void InvalidateLayout() => LayoutRoot._needsLayout = true;

    protected void EnsureLayout()
    {
        if (_isLayingOut || LayoutRoot is not { _needsLayout: true } root)
            return;

        _isLayingOut = true;
        try
        {
            root._needsLayout = false;
            root.PlaceExactly(Vector2.Zero, root.Measure(Vector2.PositiveInfinity));
        }
        finally
        {
            _isLayingOut = false;
        }
    }

    private protected override void OnTreeChanged() => InvalidateLayout();

    private Widget LayoutRoot
    {
        get
        {
            var root = this;
            while (root.Parent is Widget parent)
                root = parent;
            return root;
        }
    }
}
