namespace Pelmora.Engine;

/// <summary>
/// The top of a piece of UI: the whole screen, in screen units, unmoved by the camera. Do not nest them.
/// </summary>
public class Canvas : Widget
{
    public Canvas(int sortingOrder)
    {
        SortingOrder = sortingOrder;
        Size = Screen.Size;
        Scale = new Vector2(1 / Screen.UnitsPerWorldUnit);
    }
}
