namespace Pelmora.Engine;

/// <summary>A widget that reacts to being pressed and clicked, on itself or on a child that blocks input.</summary>
public interface IPressable
{
    void SetPressed(bool isPressed);

    /// <summary>The pointer went down and up on it, without dragging. The position is in world units.</summary>
    void Click(Vector2 position);
}

/// <summary>
/// A widget that follows drags and the wheel, also those that begin on a child. Positions are in world units.
/// </summary>
public interface IDraggable
{
    void SetDragging(bool isDragging);

    void Drag(Vector2 from, Vector2 to);

    /// <summary>Positive is away from the player.</summary>
    void Wheel(float notches) { }
}

/// <summary>Turns the pointer's presses, moves and releases into clicks and drags on widgets.</summary>
internal static class PointerRouter
{
    private static readonly SceneWalk Walk = new(forInput: true);
    private static Widget? _pressed;
    private static Widget? _dragged;
    private static Vector2 _last;
    private static bool _isDragging;

    /// <summary>The frontmost widget that blocks input at a world position.</summary>
    public static Widget? WidgetAt(Vector2 position)
    {
        var candidates = Walk.Collect(Matrix3x2.Identity, Box.Everything);
        for (int i = candidates.Length - 1; i >= 0; i--)
        {
            var widget = (Widget)candidates[i].Node;
            if (candidates[i].Clip.Contains(position)
                && Matrix3x2.Invert(candidates[i].Matrix, out var toLocal)
                && widget.HitBox.Contains(Vector2.Transform(position, toLocal)))
                return widget;
        }

        return null;
    }

    /// <returns>The frontmost widget that blocks input where the press landed, if any.</returns>
    public static Widget? Press(Vector2 position)
    {
        var hit = WidgetAt(position);
        _pressed = Handler<IPressable>(hit);
        _dragged = Handler<IDraggable>(hit);
        _last = position;
        if (_pressed != Keyboard.Focus)
            Keyboard.Focus = null;
        SetPressed(true);
        return hit;
    }

    public static void Move(Vector2 position)
    {
        if (_dragged is not { ActiveInHierarchy: true } || _dragged is not IDraggable draggable)
            return;

        if (!_isDragging && Vector2.Distance(position, _last) * Screen.UnitsPerWorldUnit >= Input.DragThreshold)
        {
            _isDragging = true;
            SetPressed(false);
            _pressed = null;
            draggable.SetDragging(true);
        }

        if (_isDragging)
        {
            draggable.Drag(_last, position);
            _last = position;
        }
    }

    public static void Release(Vector2 position)
    {
        if (_isDragging)
            ((IDraggable)_dragged!).SetDragging(false);

        // Tested while the button still looks pressed, and so lies where the player sees it.
        var clicked = _pressed is not null && Handler<IPressable>(WidgetAt(position)) == _pressed ? _pressed : null;
        SetPressed(false);
        (_pressed, _dragged, _isDragging) = (null, null, false);
        (clicked as IPressable)?.Click(position);
    }

    public static void Wheel(Vector2 position, float notches) =>
        (Handler<IDraggable>(WidgetAt(position)) as IDraggable)?.Wheel(notches);

    private static Widget? Handler<T>(Widget? hit) where T : class =>
        hit?.FindInParents<T>() is Widget { IsInteractable: true } handler ? handler : null;

    private static void SetPressed(bool isPressed)
    {
        if (_pressed is IPressable pressable and Widget { IsDestroyed: false })
            pressable.SetPressed(isPressed);
    }
}
