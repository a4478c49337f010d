namespace Pelmora.DevTools;

/// <summary>Chainable setters and look-ups for the tools' widgets.</summary>
public static class DebugWidgetExtensions
{
    /// <summary>Makes a widget take all the room that is left in a row or a column.</summary>
    public static T Filling<T>(this T widget) where T : Widget => widget.Growing().Stretched();

    public static T Looking<T>(this T pane, Look look) where T : Pane
    {
        pane.Look = look;
        return pane;
    }

    public static Label Wrapping(this Label label)
    {
        label.Style = label.Style with { Wraps = true };
        return label;
    }

    public static Label Coloured(this Label label, SKColor colour)
    {
        label.Style = label.Style with { Colour = colour };
        return label;
    }

    /// <summary>Takes the children out without destroying them, so that their owner can add them again.</summary>
    public static void Clear(this Node container)
    {
        foreach (var child in container.Children.ToArray())
            child.SetParent(null);
    }

    /// <summary>The first node of a type and a name in a subtree.</summary>
    public static T Element<T>(this Node root, string name) where T : Node =>
        root.FindAll<T>().FirstOrDefault(node => node.Name == name)
        ?? throw new KeyNotFoundException($"{root} has no {typeof(T).Name} \"{name}\".");
}
