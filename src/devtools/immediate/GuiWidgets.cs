namespace Pelmora.DevTools;

/// <summary>A button that remembers a click until the next pass asks for it.</summary>
internal sealed class GuiButton() : DebugButton("", DebugTheme.Text(1), Look.None)
{
    private bool _wasClicked;

    public bool TakeClick() => Interlocked.Exchange(ref _wasClicked, false);

    protected override void OnClick() => _wasClicked = true;
}

/// <summary>A group that blocks the pointer and adds up how far it is dragged.</summary>
internal sealed class GuiWindow() : Pane(Axes.Vertical), IDraggable
{
    private Vector2 _dragged;

    /// <returns>In screen units, y down.</returns>
    public Vector2 TakeDrag()
    {
        (var dragged, _dragged) = (_dragged, Vector2.Zero);
        return dragged with { Y = -dragged.Y };
    }

    void IDraggable.SetDragging(bool isDragging) { }

    void IDraggable.Drag(Vector2 from, Vector2 to) => _dragged += ToLocal(to) - ToLocal(from);
}

/// <summary>Room for controls that are placed by hand; it remembers where it was clicked.</summary>
internal sealed class GuiArea : Widget, IPressable
{
    /// <summary>From the top left corner in screen units, y down; none once the click has been used.</summary>
    public Vector2? ClickedAt { get; set; }

    void IPressable.SetPressed(bool isPressed) { }

    void IPressable.Click(Vector2 position) => ClickedAt = ToLocal(position) * new Vector2(1, -1) + Size / 2;
}

/// <summary>What the last pass handed to the owner of a value, to tell its changes from the user's.</summary>
internal sealed class Handed<T> : Component
{
    public T? Value { get; set; }

    /// <returns>Whether the owner has changed the value since.</returns>
    public bool Differs(T value) => !EqualityComparer<T>.Default.Equals(Value, value);
}
