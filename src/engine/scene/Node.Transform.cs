namespace Pelmora.Engine;

// One space for everything: x to the right, y up, angles in degrees counter-clockwise.
public partial class Node
{
    private Matrix3x2 _drawnAt;
    private int _drawnInFrame = -2;

    /// <summary>Where the node's origin lies in its parent's space.</summary>
    public virtual Vector2 LocalPosition { get; set; }

    public float LocalRotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The opacity of the node and, multiplied in, of its subtree.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws the node and its subtree without colour, as something that cannot be used.</summary>
    public bool IsGreyed { get; set; }

    /// <summary>Higher draws later. None takes the parent's; equal orders draw in tree order.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Where the node's origin lies in world units.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = LocalRotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(LocalRotation));
            var (scale, position) = (Scale, LocalPosition);
            return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing maps every point to its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <returns>False when the node was drawn somewhere else in the frame before.</returns>
    internal bool NoteDrawn(in Matrix3x2 toPixels)
    {
        bool isAtRest = _drawnInFrame != Time.FrameCount - 1 || _drawnAt == toPixels;
        (_drawnAt, _drawnInFrame) = (toPixels, Time.FrameCount);
        return isAtRest;
    }
}
