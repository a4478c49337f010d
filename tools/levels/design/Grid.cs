using Pelmora.Game.LevelPlay;

namespace Pelmora.Tools.Levels;

/// <summary>The plane geometry of board design. Designs count in grid steps from the centre of the board.</summary>
internal static class Grid
{
    /// <summary>The row of the spare holes, above all plates, in grid steps.</summary>
    public const float SpareRow = 5;

    /// <summary>Plates stay below this, in board units, which keeps the spare holes open.</summary>
    public const float Ceiling = SpareRow * BoardMetrics.Pitch - BoardMetrics.ScrewRadius - 4;

    /// <summary>
    /// The least distance between two holes, in board units: a tap must not be in doubt between them.
    /// </summary>
    public const float HoleSpacing = 86;

    private const float SamePlace = 0.6f;

    public static Vector2 P(float x, float y) => new(x, y);

    public static Vector2 Polar(float radius, float degrees) => PlateCutter.Polar(radius, degrees);

    public static Vector2 Turn(Vector2 point, float degrees)
    {
        var turn = Polar(1, degrees);
        return new Vector2(point.X * turn.X - point.Y * turn.Y, point.X * turn.Y + point.Y * turn.X);
    }

    public static float AngleOf(Vector2 direction) =>
        (float)double.RadiansToDegrees(Math.Atan2(direction.Y, direction.X));

    /// <summary>The radius of the circle through the corners of a regular polygon.</summary>
    public static float Circumradius(int corners, float side) => side / 2 / Polar(1, 180f / corners).Y;

    /// <summary>Whether two points in board units are the same but for rounding.</summary>
    public static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SamePlace * SamePlace;

    /// <summary>So many values a step apart, centred on zero.</summary>
    public static float[] Spread(int count, float step) =>
        [.. Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * step)];

    public static T OneOf<T>(this Random dice, params T[] choices) => dice.Pick(choices);

    public static bool Toss(this Random dice) => dice.Next(2) == 0;

    public static T[] Shuffled<T>(this Random dice, IEnumerable<T> items)
    {
        var shuffled = items.ToArray();
        dice.Shuffle(shuffled);
        return shuffled;
    }
}
