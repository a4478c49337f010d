namespace Pelmora.Engine;

/// <summary>
/// The point that a widget shares with the room it is given: -1 is left or bottom, 1 is right or top.
/// </summary>
public readonly record struct Anchor(float X, float Y)
{
    public static readonly Anchor Centre = new(0, 0);
    public static readonly Anchor Left = new(-1, 0);
    public static readonly Anchor Right = new(1, 0);
    public static readonly Anchor Top = new(0, 1);
    public static readonly Anchor Bottom = new(0, -1);
    public static readonly Anchor TopLeft = new(-1, 1);
    public static readonly Anchor TopRight = new(1, 1);
    public static readonly Anchor BottomLeft = new(-1, -1);
    public static readonly Anchor BottomRight = new(1, -1);

    /// <summary>Where the centre of something goes, from the centre of its room.</summary>
    public Vector2 Place(Vector2 size, Vector2 room) => new Vector2(X, Y) * (room - size) / 2;
}

[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
