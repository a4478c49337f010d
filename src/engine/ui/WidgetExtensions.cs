namespace Pelmora.Engine;

/// <summary>Chainable setters that keep a layout a single expression.</summary>
public static class WidgetExtensions
{
    /// <summary>None leaves that side to the content.</summary>
    public static T Sized<T>(this T widget, float? width, float? height) where T : Widget
    {
        (widget.Width, widget.Height) = (width, height);
        return widget;
    }

    public static T Sized<T>(this T widget, float side) where T : Widget => widget.Sized(side, side);

    /// <summary>Anchors the widget and moves it from there; y is up, so down from the top is negative.</summary>
    public static T Anchored<T>(this T widget, Anchor anchor, float x = 0, float y = 0) where T : Widget
    {
        widget.Anchor = anchor;
        widget.Offset = new Vector2(x, y);
        return widget;
    }

    public static T Stretched<T>(this T widget, Axes axes = Axes.Both) where T : Widget
    {
        widget.Stretch = axes;
        return widget;
    }

    /// <inheritdoc cref="Widget.Floats"/>
    public static T Floating<T>(this T widget, Anchor anchor = default, float x = 0, float y = 0) where T : Widget
    {
        widget.Floats = true;
        return widget.Anchored(anchor, x, y);
    }

    /// <summary>Makes the widget fill its parent's whole rectangle without taking room in it.</summary>
    public static T AsBackground<T>(this T widget) where T : Widget => widget.Floating().Stretched();

    public static T Growing<T>(this T widget, float share = 1) where T : Widget
    {
        widget.Grow = share;
        return widget;
    }

    public static T Padded<T>(this T widget, Insets padding) where T : Widget
    {
        widget.Padding = padding;
        return widget;
    }

    public static T WithMargin<T>(this T widget, Insets margin) where T : Widget
    {
        widget.Margin = margin;
        return widget;
    }
}
