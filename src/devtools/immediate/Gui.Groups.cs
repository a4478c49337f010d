namespace Pelmora.DevTools;

// The groups. Each is open until what it returns is disposed.
public static partial class Gui
{
    public static GuiScope Row(GuiStyle? style = null, GuiOptions options = default) =>
        Group(Axes.Horizontal, style, options);

    public static GuiScope Column(GuiStyle? style = null, GuiOptions options = default) =>
        Group(Axes.Vertical, style, options);

    /// <summary>A column that scrolls, and that takes the room that is left unless it is given a height.</summary>
    /// <param name="offset">Follows the user's scrolling; change it to scroll.</param>
    public static GuiScope Scroll(ref Vector2 offset, GuiOptions options = default)
    {
        options = options with { ExpandsWidth = options.Width is null, ExpandsHeight = options.Height is null };
        var view = Next(nameof(Scroll), options, () => Tracked(new DebugScrollView(Pane.Column(3 * Scale))));
        offset.Y = Follow(view, offset.Y);
        return new GuiScope(view.Content);
    }

    /// <summary>A row that scrolls, without a bar.</summary>
    public static GuiScope ScrollSideways(ref Vector2 offset, GuiOptions options)
    {
        var view = Next(
            nameof(ScrollSideways), options, () => Tracked(new ScrollView(Pane.Row(3 * Scale), Axes.Horizontal)));
        offset.X = Follow(view, offset.X);
        return new GuiScope(view.Content);
    }

    /// <summary>Reserves room for controls that are placed by their options.</summary>
    public static GuiScope Area(GuiOptions options) =>
        new(Next(nameof(Area), options, () => new GuiArea { BlocksInput = true }));

    /// <summary>A sheet over the whole screen, which keeps its place among the others until it is raised.</summary>
    /// <param name="id">Tells it from the other layers.</param>
    /// <param name="origin">Where the design space starts, from the screen's top left corner in screen units.</param>
    /// <param name="isRaised">Brings it to the front.</param>
    public static GuiScope Layer(int id, Vector2 origin, bool isRaised = false)
    {
        var layer = Surface.Next(nameof(Layer), id, () => new Widget().AsBackground());
        layer.Offset = origin with { Y = -origin.Y };
        if (isRaised && Surface.Container.Children[^1] != layer)
            layer.BringToFront();
        return new GuiScope(layer);
    }

    /// <summary>Keeps the pointer from whatever lies behind the surface.</summary>
    public static void Backdrop(SKColor tint) =>
        Surface.Next(nameof(Backdrop), key: null, () => new ColourBox(tint) { BlocksInput = true }.AsBackground());

    /// <summary>A column that can be dragged.</summary>
    /// <param name="rect">Follows the drags, though never off the screen.</param>
    /// <param name="style">The frame.</param>
    /// <param name="title">None leaves the title line out.</param>
    /// <param name="fitsContent">Whether it grows taller than its rectangle to hold what is in it.</param>
    /// <param name="isMovable">False ignores drags.</param>
    public static GuiScope Window(
        ref SKRect rect, GuiStyle style, string? title = null, bool fitsContent = false, bool isMovable = true)
    {
        var options = GuiOptions.At(rect.Left, rect.Top, rect.Width, fitsContent ? null : rect.Height);
        var window = Next(nameof(Window), options, () => new GuiWindow { BlocksInput = true });
        Dress(window, style, options with { MinHeight = rect.Height });

        if (window.TakeDrag() is var drag && drag != Vector2.Zero && isMovable)
        {
            var origin = Surface.Container.Offset * new Vector2(1, -1);
            var corner = origin + new Vector2(rect.Left, rect.Top) * Scale + drag;
            corner = Vector2.Clamp(corner, Vector2.Zero, Vector2.Max(Vector2.Zero, Screen.Size - window.Size));
            rect.Location = (corner - origin) / Scale;
        }

        var scope = new GuiScope(window);
        if (title is not null)
            Label(title, GuiSkin.WindowTitle);
        return scope;
    }

    private static GuiScope Group(Axes direction, GuiStyle? style, GuiOptions options)
    {
        options = options with { Width = style?.FixedWidth ?? options.Width };
        var pane = Next(direction, options, () => new Pane(direction));
        Dress(pane, style ?? GuiSkin.Group, options);
        return new GuiScope(pane);
    }

    private static ScrollView Tracked(ScrollView view) => view.With(new Handed<float>());

    private static float Follow(ScrollView view, float offset)
    {
        var handed = view.GetComponent<Handed<float>>()!;
        if (handed.Differs(offset))
            view.ScrollPosition = offset * Scale;
        return handed.Value = view.ScrollPosition / Scale;
    }
}

/// <summary>An open group of immediate-mode controls.</summary>
public readonly struct GuiScope : IDisposable
{
    internal GuiScope(Widget container)
    {
        Container = container;
        Gui.Surface.Push(container);
    }

    internal Widget Container { get; }

    public void Dispose() => Gui.Surface.Pop();
}
