using System.Collections;
using System.Runtime.CompilerServices;
using Pelmora.Game.LevelPlay;

namespace Pelmora.Tools.Levels;

/// <summary>The cells of a coarse raster that a plate lies on: a quick way to tell what it touches and hides.</summary>
internal sealed class Footprint
{
    private const float Cell = 12;

    /// <summary>
    /// More than half a cell's diagonal, so that no touch is missed; less than half the gap between bars.
    /// </summary>
    private const float Margin = 9;

    private const int Columns = 88;
    private const int Rows = 112;

    private static readonly ConditionalWeakTable<Plate, Footprint> Known = [];

    private readonly BitArray _cells = new(Columns * Rows);
    private readonly List<int> _list = [];

    private Footprint(Plate plate)
    {
        var min = plate.Edge.Aggregate(Vector2.Min) - new Vector2(Margin);
        var max = plate.Edge.Aggregate(Vector2.Max) + new Vector2(Margin);
        for (var cell = 0; cell < _cells.Length; cell++)
        {
            var point = new Vector2(cell % Columns - (Columns - 1) / 2f, cell / Columns - (Rows - 1) / 2f) * Cell;
            if (Vector2.Clamp(point, min, max) == point && plate.DistanceTo(point) < Margin)
            {
                _cells[cell] = true;
                _list.Add(cell);
            }
        }
    }

    public static bool Touch(Plate first, Plate second)
    {
        var other = Of(second)._cells;
        return Of(first)._list.Exists(other.Get);
    }

    /// <summary>The share that can be seen of each plate of a pile, given from the bottom up.</summary>
    public static float[] VisibleShares(IReadOnlyList<Plate> pile)
    {
        var hidden = new BitArray(Columns * Rows);
        var shares = new float[pile.Count];
        for (var i = pile.Count - 1; i >= 0; i--)
        {
            var footprint = Of(pile[i]);
            shares[i] = footprint._list.Count(cell => !hidden[cell]) / (float)footprint._list.Count;
            hidden.Or(footprint._cells);
        }

        return shares;
    }

    private static Footprint Of(Plate plate) => Known.GetValue(plate, key => new Footprint(key));
}
