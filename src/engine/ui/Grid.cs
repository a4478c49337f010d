/*
 * Makes all cells equal: measuring takes the largest child at one cell's width, and arranging then
 * divides the room really given, so cells can come out larger or smaller than measured.
 */
namespace Pelmora.Engine;

/// <summary>Children in equal cells, row by row. A last row that is not full is centred.</summary>
public class Grid(int columns, float spacing = 0) : Widget
{
    protected override Vector2 MeasureContent(Vector2 limit)
    {
        int count = FlowingChildren.Count();
        var cells = new Vector2(Math.Min(columns, count), Rows(count));
        // With a limit of 340, 3 columns and a spacing of 20, a cell may be 360 / 3 - 20 = 100
        // wide.
        var cell = base.MeasureContent(new Vector2((limit.X + spacing) / columns - spacing, limit.Y));
        return Vector2.Max(cells * (cell + new Vector2(spacing)) - new Vector2(spacing), Vector2.Zero);
    }

    protected override void ArrangeContent(Box room)
    {
        Widget[] children = [.. FlowingChildren];
        var cells = new Vector2(Math.Min(columns, children.Length), Rows(children.Length));
        var pitch = (room.Size + new Vector2(spacing)) / cells;
        foreach (var (row, members) in children.Chunk(columns).Index())
        {
            foreach (var (column, child) in members.Index())
            {
                // Steps count from the middle: two members stand at -0.5 and 0.5, and lower rows
                // have a smaller y.
                var steps = new Vector2(column - (members.Length - 1) / 2f, (cells.Y - 1) / 2 - row);
                child.Place(Box.Around(room.Centre + steps * pitch, pitch - new Vector2(spacing)));
            }
        }
    }

    private int Rows(int count) => (count + columns - 1) / columns;
}
