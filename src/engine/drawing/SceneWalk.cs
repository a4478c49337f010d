/*
 * Walks the node trees of the loaded scenes depth first, handing matrix, clip, alpha, grey state
 * and order down to the children, and gathers the nodes that draw or, for input, the widgets that
 * block it. The result is sorted back to front, so a pointer test reads it from the end. Each walk
 * reuses one list, so a returned span holds only until the next Collect.
 */
using System.Runtime.InteropServices;

namespace Pelmora.Engine;

/// <summary>A node with everything that it inherits, ready to be drawn or hit.</summary>
internal struct PlacedNode : IComparable<PlacedNode>
{
    public Node Node;
    public Matrix3x2 Matrix;
    public Box Clip;
    public float Alpha;
    public bool IsGreyed;
    public bool IsAtRest;
    public int Order;
    public int Sequence;

    /// <summary>
    /// Sorting a span is not stable, so the walk's sequence breaks ties and keeps a child in front
    /// of a parent of equal order.
    /// </summary>
    public readonly int CompareTo(PlacedNode other) =>
        Order != other.Order ? Order.CompareTo(other.Order) : Sequence.CompareTo(other.Sequence);
}

/// <summary>
/// Flattens the loaded scenes into back-to-front order, for drawing or for finding what a pointer hits.
/// </summary>
internal sealed class SceneWalk(bool forInput)
{
    private readonly List<PlacedNode> _placed = [];
    private Matrix3x2 _canvasSpace;

    public Span<PlacedNode> Collect(Matrix3x2 fromWorld, Box clip)
    {
        _placed.Clear();
        _canvasSpace = fromWorld;
        var top = new PlacedNode { Matrix = Camera.Main.ViewMatrix * fromWorld, Clip = clip, Alpha = 1 };
        for (int i = 0; i < SceneManager.Loaded.Count; i++)
            Visit(SceneManager.Loaded[i].Root, top);

        var placed = CollectionsMarshal.AsSpan(_placed);
        placed.Sort();
        return placed;
    }

    private void Visit(Node node, in PlacedNode parent)
    {
        var widget = node as Widget;
        if (!node.Active || (forInput && widget is { IgnoresInput: true }))
            return;

        // A canvas starts again from its world matrix, without the camera's view; other nodes
        // build on their parent's matrix.
        var placed = new PlacedNode
        {
            Node = node,
            Matrix = node is Canvas ? node.WorldMatrix * _canvasSpace : node.LocalMatrix * parent.Matrix,
            Clip = parent.Clip,
            Alpha = parent.Alpha * Math.Clamp(node.Alpha, 0, 1),
            IsGreyed = parent.IsGreyed || node.IsGreyed,
            Order = node.SortingOrder ?? parent.Order,
            Sequence = _placed.Count,
        };
        if (forInput ? widget is { BlocksInput: true } : node is IDrawable)
            _placed.Add(placed);

        // Narrowed after the node was added, so the clip binds its children but not itself.
        if (widget is { ClipsChildren: true })
            placed.Clip = placed.Clip.Intersect(widget.LocalBounds.Transform(placed.Matrix));

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
            Visit(children[i], placed);
    }
}
