/*
 * Lays the main plates of boards built from a repeated cell. Trellis, Truss, Honeycomb and Panes
 * work out a set of points and pass it to Mesh, which joins those one side apart; the others place
 * bars or shaped plates directly, in rows or by symmetry. Rows supplies centred rows of points for
 * several of them. As in the other families, the wanted plate count picks a variant through BySize
 * and turns on extras, and the vocabulary is left for Ornaments. No state is kept between calls.
 */
using static Pelmora.Game.LevelPlay.MetalType;
using static Pelmora.Tools.Levels.Families;
using static Pelmora.Tools.Levels.Grid;
using static Pelmora.Tools.Levels.Plate;

namespace Pelmora.Tools.Levels;

/// <summary>Boards that repeat one cell: lattices, honeycombs, weaves and tilings.</summary>
internal static class LatticeFamilies
{
    /// <summary>
    /// Half the square root of 3: the height of an equilateral triangle whose side is 1.
    /// </summary>
    private const float RowHeight = 0.8660254f;

    /// <summary>A garden trellis of diamonds.</summary>
    public static void Trellis(Draft draft, int plates)
    {
        var dice = draft.Dice;
        draft.Vocabulary = [RECT_H160V270, RECT_V120H245];
        // Columns, rows and the distance between neighbouring ones. The diagonal of a cell becomes
        // the bar length: (1.5, 2) gives 2.5.
        var (columns, rows, cell) = dice.Pick(BySize<(int, int, Vector2)[]>(
            plates,
            [(3, 3, P(2, 2)), (3, 3, P(2.4f, 3.2f)), (3, 5, P(1.5f, 1.323f)), (5, 3, P(1.5f, 2)), (3, 4, P(2, 2))],
            [(5, 5, P(1.5f, 2)), (5, 5, P(1.414f, 1.414f)), (5, 4, P(1.5f, 2.4f)), (3, 7, P(2.5f, 1.323f))],
            [(5, 7, P(1.5f, 1.323f)), (5, 7, P(1.6f, 1.2f)), (7, 5, P(1.05f, 1.702f)), (7, 5, P(1.1f, 1.67f))]));
        var parity = dice.Next(2);
        // Keeps the points of one colour of a chessboard, so that the nearest neighbours left are
        // diagonal ones and Mesh draws diamonds.
        var nodes =
            from column in Spread(columns, cell.X).Index()
            from row in Spread(rows, cell.Y).Index()
            where (column.Index + row.Index) % 2 == parity
            select P(column.Item, row.Item);
        Mesh(draft, nodes, cell.Length());
        // An odd number of rows maps a kept point onto a kept point when turned upside down; an
        // even number changes its parity, so only left and right may be mirrored. Mesh has laid
        // the whole lattice by now, so this governs what is added later.
        draft.Symmetry = rows % 2 == 1 ? Symmetry.Quad : Symmetry.Mirror;
    }

    /// <summary>Triangles that make up a pyramid, a gem, an hourglass or a six-pointed star.</summary>
    public static void Truss(Draft draft, int plates)
    {
        draft.Vocabulary = [RECT_TRAPEZOID_270];
        // Points per row. Neighbouring rows must differ by an odd number, which shifts them by
        // half a step; their nearest points are then exactly one side apart and form triangles.
        var rows = draft.Dice.Pick(BySize<int[][]>(
            plates,
            [[1, 2, 1], [2, 1, 2], [3, 2, 1], [1, 2, 3], [3, 2], [1, 2, 1, 2]],
            [[4, 3, 2, 1], [1, 2, 3, 2, 1], [2, 3, 2], [1, 2, 3, 2], [3, 2, 1, 2, 3]],
            [[1, 4, 3, 4, 1], [4, 3, 2, 3, 4], [1, 2, 3, 4, 3], [2, 3, 2, 3, 2], [3, 2, 3, 2, 3], [3, 4, 3, 2, 1]]));
        // Wide or tall figures get shorter sides: four points span 6 steps at side 2 but would
        // span 8.5 at 2.83.
        var side = rows.Max() < 4 && rows.Length < 5 ? 2.83f : 2;
        Mesh(draft, Rows(rows, side, side * RowHeight), side);
    }

    /// <summary>Six-sided cells, some with honey in them.</summary>
    public static void Honeycomb(Draft draft, int plates)
    {
        var dice = draft.Dice;
        draft.Vocabulary = [RECT_V120H400];
        var (rows, side) = dice.Pick(BySize<(int[], float)[]>(
            plates,
            [([1], 2), ([1], 2.83f), ([1], 3)],
            [([1, 2], 2), ([2, 1], 2), ([1, 2, 1], 1.1f)],
            [([2, 1, 2], 1.1f), ([2, 3, 2], 1.1f), ([1, 2, 3], 1.1f), ([3, 2, 1], 1.1f), ([1, 2], 2), ([2, 1], 2)]));
        // Centres of hexagons standing on a point lie the square root of 3 times the side apart in
        // a row, and rows lie 1.5 sides apart.
        var cells = Rows(rows, 2 * RowHeight * side, 1.5f * side);
        // Neighbouring cells yield the same corners again, and Mesh merges them: three cells in a
        // cluster give 18 corners but 13 points.
        Mesh(draft, cells.SelectMany(cell => Spread(6, 60).Select(angle => cell + Polar(side, angle))), side);
        if (cells.Count == 1)
        {
            draft.AddEmblem(cells[0]);
        }
        else if (side > 1.5f)
        {
            var honey = dice.OneOf(CIRCLE_160, RECT_STAR_160, CIRCLE_270);
            draft.AddAsIs([.. cells.Select(cell => Cap(honey, cell))]);
        }
    }

    /// <summary>Long bars that pass over and under each other, screwed only at their ends.</summary>
    public static void Weave(Draft draft, int plates)
    {
        var dice = draft.Dice;
        draft.Symmetry = Symmetry.Quad;
        draft.Vocabulary = [TRIANGLE_SMALL, SHAPE_L, SPECIAL_2];
        // The positions of the upright bars; weft holds those of the level ones. The dice in the
        // BySize arguments are rolled for sizes that are not used, too.
        var warp = Spread(
            BySize(plates, dice.OneOf(2, 3), 3, dice.OneOf(3, 4)),
            BySize(plates, dice.OneOf(1.5f, 2), dice.OneOf(1.5f, 2), dice.OneOf(1.3f, 1.5f)));
        var weft = Spread(
            BySize(plates, dice.OneOf(2, 3), 4, 4),
            BySize(plates, dice.OneOf(1.5f, 2), 1.6f, dice.OneOf(1.4f, 1.6f, 2)));
        var end = plates < 12 ? 3 : 3.5f;
        // Laying upright and level bars in turn is what interleaves them. Positions up to 0
        // suffice, as Quad mirrors the rest, and two passes cover the four positions there can be
        // at most. With two bars in a direction, the second pass finds none.
        for (var i = 0; i < 2; i++)
        {
            draft.Add([.. warp.Where(x => x <= 0).Skip(i).Take(1).Select(x => Bar(P(x, -end), P(x, end)))]);
            draft.Add([.. weft.Where(y => y <= 0).Skip(i).Take(1).Select(y => Bar(P(-3, y), P(3, y)))]);
        }

        if (plates > 11)
        {
            draft.Add(Bar(P(warp[0], end), P(-3, weft[^1])));
        }

        if (plates > 21)
        {
            // Joins the ends of two neighbouring bars, either at the right edge or along the top.
            draft.AddBeneath(dice.Toss() ? Bar(P(3, weft[0]), P(3, weft[1])) : Bar(P(warp[0], end), P(warp[1], end)));
            draft.Try(() =>
                draft.Add(dice.OneOf(Cap(RECT_STAR_160, P(0, 0)), At(RECT_RING_400, P(0, 0)), At(SHAPE_X, P(0, 0)))));
        }
    }

    /// <summary>Rows of zigzags.</summary>
    public static void Chevrons(Draft draft, int plates)
    {
        var dice = draft.Dice;
        draft.Vocabulary = [SPECIAL_2, RECT_PARA_270];
        var heights = Spread(BySize(plates, 3, 4, 5), BySize(plates, 2, 2, dice.OneOf(1.6f, 1.7f)));
        var flip = dice.OneOf(0, 180);
        var alternates = dice.Toss();
        var ends = new List<Vector2>();
        var zigzags = new List<Plate>();
        foreach (var (row, y) in heights.Index())
        {
            // When the rows alternate, those above the middle are turned the other way: a flip of
            // 0 gives them 180, a flip of 180 gives them 0.
            var angle = alternates && y > 0 ? 180 - flip : flip;
            zigzags.AddRange(plates < 12
                ? [row % 2 == 0 ? At(SHAPE_W, P(0, y), angle + 180) : At(SPECIAL_2, P(1, y), angle)]
                : [At(SPECIAL_2, P(2, y), angle), At(SPECIAL_2, P(0, y), angle)]);
            // Where the row ends on the right, half a step below or above its centre depending on
            // the turn. The points are gathered from row to row, so that Chain can link
            // neighbours.
            ends.Add(P(plates < 12 ? 2 : 3, y + (angle == 0 ? -0.5f : 0.5f)));
        }

        draft.Add([.. zigzags]);
        // Links go to boards of 8 to 11 plates and to those above 17; the sizes between get none.
        if (plates > 17 || plates is > 7 and < 12)
        {
            draft.AddBeneath(Chain([.. ends]));
        }
    }

    /// <summary>Rings and hooks, linked side by side and by short bars.</summary>
    public static void Chainmail(Draft draft, int plates)
    {
        var dice = draft.Dice;
        draft.Vocabulary = [RECT_C_400];
        var rows = dice.Pick(BySize<int[][]>(
            plates,
            [[2, 1], [1, 2, 1], [2, 2], [3, 2], [1, 1, 1]],
            [[2, 3, 2], [3, 2, 3], [3, 1, 3], [2, 2, 2]],
            [[3, 3, 3], [3, 2, 3], [2, 3, 2], [3, 3, 2]]));
        var rings = Rows(rows, 2, 3);
        var hooks = dice.Toss();
        // The outermost rings go first. With hooks, rings further out than 1 become open ones,
        // turned one way above the middle and the other way elsewhere.
        draft.Add([.. rings.Where(ring => ring.X >= 0).OrderByDescending(ring => ring.X).Select(ring =>
            hooks && ring.X > 1 ? At(RECT_C_400, ring, ring.Y > 0 ? 90 : -90) : At(RECT_RING_400, ring))]);
        if (plates > 11)
        {
            // One point per row, a step beyond its rightmost ring. GroupBy keeps the order of the
            // rows, so the chain climbs from one to the next: rows of 3, 2, 3 give X values of 3,
            // 2, 3.
            var ends = rings.GroupBy(ring => ring.Y).Select(row => P(row.Max(ring => ring.X) + 1, row.Key));
            draft.AddBeneath(Chain([.. ends]));
        }

        if (plates > 17)
        {
            // The index matches rings because the filter follows the selection directly. With 18
            // or 19 plates just the rings on the middle line get a cap, from 20 on all do.
            draft.Add([.. rings.Select(ring => Cap(CIRCLE_160, ring)).Where((_, i) => plates > 19 || rings[i].X == 0)]);
        }
    }

    /// <summary>Broad tiles, held together by straps.</summary>
    public static void Mosaic(Draft draft, int plates)
    {
        var dice = draft.Dice;
        draft.Symmetry = Symmetry.Quad;
        draft.Vocabulary = [TRIANGLE_SMALL, RECT_H160V270, RECT_PARA_270, RECT_TRAPEZOID_270];
        var tiles = dice.Shuffled([RECT_H390V270, RECT_PARA_400, RECT_TRAPEZOID_400, SHAPE_U, SHAPE_T_1, SPECIAL_2]);
        // The larger board moves its corner tile up and outwards and adds a smaller tile at height
        // 1.5.
        var x = plates < 12 ? 1.7f : 2;
        draft.Add(At(tiles[0], P(x, plates < 12 ? 2.5f : 3.5f), dice.OneOf(0, 180)));
        if (plates > 11)
        {
            var side = dice.OneOf(RECT_H160V270, TRIANGLE_SMALL, RECT_TRAPEZOID_270, RECT_PARA_270);
            draft.Add(At(side, P(2.5f, 1.5f), 90 * dice.Next(4)));
            draft.Add(dice.OneOf(
                At(RECT_H160V270, P(0, 2.3f)), At(RECT_V120H400, P(0, 2)), Cap(CIRCLE_160, P(0, 2.1f))));
        }

        draft.AddEmblem(P(0, 0));
    }

    /// <summary>Square window panes that make up a figure, each with a brace or a jewel in it.</summary>
    public static void Panes(Draft draft, int plates)
    {
        var dice = draft.Dice;
        // Each picture is read from the top row down, with # for a pane and a dot for a gap. Rows
        // of a picture share one length, which keeps their columns aligned.
        var rows = dice.Pick(BySize<string[]>(
            plates,
            ["##", "#/#", "#"],
            [".#./###", "###/.#.", "##/##", ".#./###/.#.", "#.#/.#./#.#"],
            [
                ".#./###/###/.#.", "###/.#./.#./###", "#.#/###/.#./###", ".#./###/.#./#.#", "#.#/###/###/.#.",
                "###/#.#/###", "#.#/###/#.#", ".#./###/###", "##/##/##/##", "#.#/.#./.#./#.#", ".#./#.#/#.#/.#.",
            ])).Split('/');
        var side = plates < 12 && rows[0].Length < 3 ? 2.83f : 2;
        // The negative step places the first row of the picture at the top.
        var cells = (
            from row in rows.Zip(Spread(rows.Length, -side))
            from cell in row.First.Zip(Spread(row.First.Length, side))
            where cell.First == '#'
            select P(cell.Second, row.Second)).ToList();
        var half = side / 2;
        var jewels = dice.Shuffled([CIRCLE_160, RECT_STAR_160]);
        // The sign picks the diagonal, and it is the same for all braces of the board.
        var slant = dice.OneOf(-half, half);
        // Panes on the middle line are never braced, and those on the left are not picked here.
        var braced = cells.FindAll(cell => cell.X > 0 && dice.Toss());
        draft.Add([.. braced.Select(cell => Bar(cell - P(half, slant), cell + P(half, slant)))]);
        var corners = Spread(4, 90).Select(angle => Polar(half * MathF.Sqrt(2), angle));
        Mesh(draft, cells.SelectMany(cell => corners.Select(corner => cell + corner)), side);
        // Two groups at most: unbraced panes right of the middle and those on it, each with its
        // own jewel. The count is checked before a group, which then goes in whole.
        foreach (var column in cells.Except(braced).Where(cell => cell.X >= 0).GroupBy(cell => cell.X > 0))
        {
            if (draft.Plates.Count < plates)
            {
                draft.Add([.. column.Select(cell => Cap(jewels[column.Key ? 0 : 1], cell))]);
            }
        }
    }

    /// <summary>Centred rows of so many points, from the bottom up.</summary>
    private static List<Vector2> Rows(int[] counts, float step, float rowHeight) =>
        [.. counts.Zip(Spread(counts.Length, rowHeight))
            .SelectMany(row => Spread(row.First, step).Select(x => P(x, row.Second)))];

    /// <summary>Joins all points that are a side apart, with a motif for each direction.</summary>
    private static void Mesh(Draft draft, IEnumerable<Vector2> points, float side)
    {
        // Rounding merges points that differ by float noise, at about a hundredth of a step.
        // Sorting by rounded height, then by X, makes the second node of a pair lie above the
        // first or to its right, so a level bar has an angle near 0 and not sometimes 180.
        var nodes = points.DistinctBy(node => Vector2.Round(node * 97)).OrderBy(node => MathF.Round(node.Y, 2))
            .ThenBy(node => node.X).ToList();
        // Skipping past the first node meets each pair once. The tolerance of 0.02 absorbs rounded
        // sizes such as 1.323.
        var directions =
            from first in nodes.Index()
            from second in nodes.Skip(first.Index + 1)
            where MathF.Abs(Vector2.Distance(first.Item, second) - side) < 0.02f
            group Bar(first.Item, second) by MathF.Round(AngleOf(second - first.Item));
        // Slanting bars go before level and upright ones, whose remainder is 0. In a mesh of
        // triangles, 0, 60 and 120 degrees leave 0, 60 and 30, so the order is 60, 120, 0.
        foreach (var direction in directions.OrderByDescending(direction => direction.Key % 90))
        {
            draft.AddAsIs([.. direction]);
        }
    }
}
