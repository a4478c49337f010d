using System.Collections.Concurrent;
using Pelmora.Game.LevelPlay;

namespace Pelmora.Tools.Levels;

/// <summary>A plate's distance from its edge, tabulated: designing a board asks for it millions of times.</summary>
internal sealed class DistanceField
{
    private const float Step = 4;

    /// <summary>
    /// How far around the plate the table goes; farther points are only known to be at least this far.
    /// </summary>
    private const float Reach = 100;

    private static readonly ConcurrentDictionary<MetalType, Lazy<DistanceField>> Fields = new();

    private readonly Vector2 _origin;
    private readonly float[,] _distances;

    private DistanceField(PlateShape shape)
    {
        // Whole steps from the plate's origin, so that a symmetric plate has a symmetric table.
        _origin = Vector2.Round((shape.Min - new Vector2(Reach)) / Step) * Step;
        var size = (shape.Max + new Vector2(Reach) - _origin) / Step;
        _distances = new float[(int)size.X + 1, (int)size.Y + 1];
        for (var x = 0; x < _distances.GetLength(0); x++)
        {
            for (var y = 0; y < _distances.GetLength(1); y++)
            {
                _distances[x, y] = shape.SignedDistance(_origin + new Vector2(x, y) * Step);
            }
        }
    }

    public static DistanceField Of(MetalType type) =>
        Fields.GetOrAdd(type, static key => new(() => new DistanceField(PlateCatalogue.Get(key)))).Value;

    /// <summary>Negative inside the plate.</summary>
    public float At(Vector2 point)
    {
        var cell = (point - _origin) / Step;
        var (x, y) = ((int)cell.X, (int)cell.Y);
        if (cell.X < 0 || cell.Y < 0 || x + 1 >= _distances.GetLength(0) || y + 1 >= _distances.GetLength(1))
        {
            return Reach;
        }

        var below = float.Lerp(_distances[x, y], _distances[x + 1, y], cell.X - x);
        var above = float.Lerp(_distances[x, y + 1], _distances[x + 1, y + 1], cell.X - x);
        return float.Lerp(below, above, cell.Y - y);
    }
}
