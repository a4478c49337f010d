namespace Vorn.Box.Draggable;

/// <summary>A button that can also be dragged about, though never off the screen.</summary>
public sealed class DraggerPanel(TextStyle style, Look look) : DebugButton("", style, look), IDraggable
{
    void IDraggable.SetDragging(bool isDragging) { }

    void IDraggable.Drag(Vector2 from, Vector2 to)
    {
        var reach = (Screen.Size - Size) / 2;
        LocalPosition = Vector2.Clamp(LocalPosition + ToLocal(to) - ToLocal(from), -reach, reach);
    }
}
