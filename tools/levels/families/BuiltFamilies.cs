using static Pelmora.Game.LevelPlay.MetalType;
using static Pelmora.Tools.Levels.Families;
using static Pelmora.Tools.Levels.Grid;
using static Pelmora.Tools.Levels.Plate;

namespace Pelmora.Tools.Levels;

/// <summary>Boards that look built: frames, towers, ladders, fans and the like.</summary>
internal static class BuiltFamilies
{
    /// <summary>Frames within frames, square or on their points, around an emblem.</summary>
    public static void Frames(Draft draft, int plates)
    {
        var dice = draft.Dice;
        draft.Symmetry = Symmetry.Quad;
        draft.Vocabulary = [TRIANGLE_SMALL, SHAPE_L, SPECIAL_2, SHAPE_T_1, SHAPE_U];
        Vector2[] sizes = BySize<Vector2[]>(
            plates,
            [dice.OneOf(P(2, 2), P(2, 3), P(3, 2), P(2.5f, 2.5f), P(2.5f, 3))],
            [P(3, 3.5f), dice.OneOf(P(2, 2), P(1.5f, 2), P(2, 2.5f))],
            [P(3, 4), dice.OneOf(P(2, 3), P(2, 2.5f), P(2, 2))]);
        foreach (var (x, y) in sizes.Select(size => (size.X, size.Y)))
        {
            var bevel = plates > 7 && y > 2 ? dice.OneOf(0, 0, 1, 1.41f) : 0;
            var isSplit = 2 * (y - bevel) > 7 || (plates > 21 && bevel == 0);
            draft.Add(Bar(P(x, y - bevel), P(x, isSplit ? 0 : bevel - y)));
            draft.Add(Bar(P(bevel - x, y), P(x - bevel, y)));
            if (bevel > 0)
            {
                draft.Add(Bar(P(x, y - bevel), P(x - bevel, y)));
            }
        }

        var inner = sizes[^1];
        if (plates > 8 && draft.Plates.Count + 4 < plates)
        {
            draft.AddBeneath(Bar(P(0, inner.Y), P(inner.X, 0)));
        }

        draft.AddEmblem(P(0, 0));
    }

    /// <summary>Storeys of changing width, each a shelf on posts with braces.</summary>
    public static void Stack(Draft draft, int plates)
    {
        var dice = draft.Dice;
        draft.Vocabulary = [RECT_TRAPEZOID_270, TRIANGLE_SMALL, RECT_PARA_270, RECT_H160V270];
        var widths = dice.Pick(BySize<float[][]>(
            plates,
            [[3, 2, 1], [2.5f, 1, 2.5f], [1, 2.5f, 1], [1, 2, 3], [2, 2, 1], [1.5f, 3, 2]],
            [[3, 2.5f, 1.5f, 1], [3, 1.5f, 1.5f, 3], [1.5f, 3, 3, 1.5f], [2, 1, 3, 2]],
            [[3, 3, 2, 2, 1], [3, 2, 1, 2, 3], [1.5f, 3, 3, 3, 1.5f], [2, 3, 2, 3, 2], [3, 2, 3, 2, 1], [2, 1, 2, 3, 3]]));
        var heights = Spread(widths.Length, plates < 22 ? 2.5f : 2);
        var corners = widths.Zip(heights, P).ToArray();
        if (plates > 11)
        {
            var isDiamond = dice.Toss();
            var braces = corners.Skip(1).Select((corner, i) => isDiamond && i % 2 == 0
                ? Bar(P(0, heights[i]), corner)
                : Bar(corners[i], P(0, corner.Y)));
            draft.Add([.. braces.Where((_, i) => Math.Min(widths[i], widths[i + 1]) > 1 || plates > 21)]);
        }

        draft.Add(Chain(corners));
        draft.Add([.. corners.Select(corner => Bar(corner with { X = -corner.X }, corner))]);
    }

    /// <summary>Rails with level or slanting rungs.</summary>
    public static void Ladder(Draft draft, int plates)
    {
        var dice = draft.Dice;
        draft.Vocabulary = [RECT_PARA_270, RECT_H160V270, RECT_STAR_270];
        var rungs = BySize(plates, plates < 7 ? 3 : 4, 4, dice.OneOf(5, 6));
        var heights = Spread(rungs, rungs == 6 ? 1.5f : 2);
        var inner = BySize(plates, dice.OneOf(1.5f, 2, 2.5f), 1, dice.OneOf(1, 1.25f));
        var lengths = rungs > 4 ? [heights[0], heights[2], heights[^1]] : new[] { heights[0], heights[^1] };
        draft.Add(Chain([.. lengths.Select(y => P(inner, y))]));
        if (plates > 11)
        {
            var zigzags = dice.Toss();
            draft.Add(Chain([.. lengths.Select(y => P(3, y))]));
            draft.Add([.. heights.Skip(1).Select((y, i) =>
                zigzags && i % 2 == 0 ? Bar(P(inner, heights[i]), P(3, y)) : Bar(P(3, heights[i]), P(inner, y)))]);
        }

        draft.Add([.. heights.Select(y => Bar(P(-inner, y), P(inner, y)))]);
    }

    /// <summary>Ribs spreading from a handle, or both ways from the middle, with their tips joined.</summary>
    public static void Fan(Draft draft, int plates)
    {
        var dice = draft.Dice;
        var isDouble = plates > 11 && dice.Next(3) == 0;
        var pivot = P(0, isDouble ? 0 : BySize(plates, -3, -3, -3.2f));
        var ribs = isDouble ? BySize(plates, 3, 3, 5) : BySize(plates, dice.OneOf(3, 4), 5, dice.OneOf(6, 7));
        var angles = Spread(ribs, isDouble && ribs == 3 ? 40 : dice.OneOf(26, 29));
        draft.Symmetry = isDouble ? Symmetry.Quad : Symmetry.Mirror;
        draft.Vocabulary = [RECT_PARA_270, RECT_STAR_270, RECT_TRAPEZOID_270];

        var reach = isDouble ? 4 : dice.OneOf(6, 7);
        var roots = angles.Select(angle => pivot + Polar(2, 90 + angle)).ToArray();
        var tips = angles.Select(angle => pivot + Polar(RibLength(angle), 90 + angle)).ToArray();
        if (plates > 7)
        {
            draft.AddAsIs([.. Symmetry.Spin(draft.Symmetry.Turns).Repeat(Chain(tips))]);
        }

        draft.Add([.. roots.Zip(tips, Bar)]);
        if (plates > 11)
        {
            draft.AddAsIs([.. Symmetry.Spin(draft.Symmetry.Turns).Repeat(Chain(roots))]);
        }

        draft.AddBeneath(Bar(pivot, roots[0]));
        draft.AddAsIs(Cap(CIRCLE_270, pivot));

        float RibLength(float angle) => MathF.Min(reach - MathF.Abs(angle) / 40, 3.1f / MathF.Abs(Polar(1, angle).Y));
    }

    /// <summary>A fir in a pot, with a star on top and baubles on its branches.</summary>
    public static void Tree(Draft draft, int plates)
    {
        var dice = draft.Dice;
        draft.Vocabulary = [TRIANGLE_SMALL, RECT_PARA_270];
        var tiers = BySize(plates, 2, 3, 4);
        var drop = BySize(plates, dice.OneOf(2, 2.4f), 1.8f, dice.OneOf(1.35f, 1.42f));
        var top = P(0, 3.5f);
        var widest = dice.OneOf(2.5f, 3);
        var tips = Enumerable.Range(1, tiers)
            .Select(tier => P(widest - (tiers - tier) * BySize(plates, 0.5f, 0.5f, 0.34f), top.Y - tier * drop)).ToArray();
        var foot = P(0, tips[^1].Y - 1.2f);

        draft.Add(Bar(P(0, tips[plates > 11 ? 0 : ^1].Y), foot));
        draft.Add(At(RECT_TRAPEZOID_270, foot - P(0, 0.5f), 180));
        draft.Add([.. tips.Where(_ => plates > 8).Select(tip => Bar(tip with { X = -tip.X }, tip))]);
        draft.Add([.. tips.Select(tip => Bar(P(0, tip.Y + drop), tip))]);
        draft.Add(Cap(RECT_STAR_160, top));
        if (plates > 15)
        {
            draft.Add([.. tips.Select(tip => Cap(CIRCLE_160, tip))]);
        }
    }

    /// <summary>Arms that wind outwards, a short bar at a time.</summary>
    public static void Spiral(Draft draft, int plates)
    {
        var dice = draft.Dice;
        var arms = BySize(plates, dice.OneOf(1, 2), dice.OneOf(2, 3), dice.OneOf(2, 3, 4, 5, 6));
        var steps = Math.Min((plates - 1) / arms, 12);
        var turn = dice.OneOf(-1, 1) * Math.Min(75, BySize(plates, 480f, 700f, 760f) / arms / steps);
        var start = Math.Max(1, Circumradius(Math.Max(arms, 2), 1.4f));
        draft.Symmetry = Symmetry.Spin(arms);
        draft.Vocabulary = [RECT_PARA_270, TRIANGLE_SMALL];

        var points = Enumerable.Range(0, steps + 1)
            .Select(step => Polar(float.Lerp(start, 3.25f, step / (float)steps), 90 + turn * step)).ToArray();
        foreach (var bar in Chain(points))
        {
            draft.Add(bar);
        }

        draft.AddAsIs(Cap(dice.OneOf(CIRCLE_160, RECT_STAR_160), P(0, 0)));
    }

    /// <summary>Large shapes piled on the middle line, between two columns of smaller ones.</summary>
    public static void Totem(Draft draft, int plates)
    {
        var dice = draft.Dice;
        draft.Vocabulary = [SHAPE_L, RECT_C_400, RECT_PARA_400, TRIANGLE_SMALL, SPECIAL_2, SHAPE_T_1];
        var heads = dice.Shuffled([TRIANGLE, SHAPE_X, SHAPE_T_2, SPECIAL_3, SQUARE, RECT_HEXAGON_400]);
        var bands = dice.Shuffled([SHAPE_W, SHAPE_T_3, RECT_H520V270, SHAPE_U, RECT_TRAPEZOID_400, SHAPE_T_1]);
        draft.Add(At(heads[0], P(0, 3)));
        foreach (var (band, y) in bands.Zip([0.5f, -1.5f, -3.5f]))
        {
            draft.Add(At(band, P(0, y), dice.OneOf(0, 180)));
        }

        if (plates > 11)
        {
            draft.AddBeneath(Chain(P(3, -4), P(3, -2), P(3, 0), P(3, 2), P(3, 4)));
        }
    }
}
