namespace Pelmora.Engine;

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    /// <summary>What the insets take from a size.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>How far they move the centre.</summary>
    public Vector2 Shift => new Vector2(Left - Right, Bottom - Top) / 2;

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Horizontal, float Vertical) sides) =>
        new(sides.Horizontal, sides.Vertical, sides.Horizontal, sides.Vertical);
}
