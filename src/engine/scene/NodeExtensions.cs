using System.Diagnostics.CodeAnalysis;

namespace Pelmora.Engine;

/// <summary>Chainable setters that keep a layout a single expression, and the test for a live reference.</summary>
public static class NodeExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    /// <summary>Places the node relative to its parent's origin; for a widget, that is the parent's centre.</summary>
    public static T At<T>(this T node, float x, float y) where T : Node
    {
        node.LocalPosition = new Vector2(x, y);
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : Node
    {
        node.Scale = new Vector2(scale);
        return node;
    }

    public static T Rotated<T>(this T node, float degrees) where T : Node
    {
        node.LocalRotation = degrees;
        return node;
    }

    public static T Inactive<T>(this T node) where T : Node
    {
        node.Active = false;
        return node;
    }

    public static T With<T>(this T node, Component component) where T : Node
    {
        node.Add(component);
        return node;
    }

    public static T With<T>(this T node, params ReadOnlySpan<Node> children) where T : Node
    {
        foreach (var child in children)
            node.Add(child);
        return node;
    }

    public static T AddTo<T>(this T node, Node parent) where T : Node
    {
        parent.Add(node);
        return node;
    }

    /// <summary>Moves the node to the top level of the persistent scene, where no scene change touches it.</summary>
    public static T KeepAcrossScenes<T>(this T node) where T : Node => node.AddTo(SceneManager.Persistent.Root);
}
