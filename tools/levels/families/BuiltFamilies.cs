/*
 * Lays the main plates of boards that resemble constructed things, one method per kind. A method
 * rolls the draft's dice for its proportions, works out key points in grid steps, joins them with
 * bars and sets the vocabulary from which Ornaments later draws shapes. The wanted plate count
 * picks the variant through BySize and switches on optional parts, but is not met exactly. Calls
 * run in a deliberate order, because the draft judges a new plate against those it already holds.
 * The methods keep no state of their own.
 */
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
        // Half widths and half heights, outermost frame first. BySize is an ordinary call, so the
        // dice among its arguments are rolled for all three sizes, whichever one is used.
        Vector2[] sizes = BySize<Vector2[]>(
            plates,
            [dice.OneOf(P(2, 2), P(2, 3), P(3, 2), P(3, 3), P(2, 3.5f), P(3, 3.5f))],
            [P(3, 3.5f), dice.OneOf(P(2, 2), P(1.5f, 2), P(2, 2.5f))],
            [P(3, 4), dice.OneOf(P(2, 3), P(2, 2.83f), P(1.5f, 2.83f), P(2, 2))]);
        foreach (var (x, y) in sizes.Select(size => (size.X, size.Y)))
        {
            // A bevel cuts 1.5 steps off the corners, and needs both half sizes above 2 so that
            // some straight side remains.
            var bevel = plates > 7 && y > 2 && x > 2 ? dice.OneOf(0, 0, 1.5f) : 0;
            // A split side stops at the middle and leaves the other half to the symmetry. A half
            // height of 4 without bevel gives a side of 8 and is split; 3.5 gives exactly 7 and
            // stays whole unless the board wants more than 21 plates.
            var isSplit = 2 * (y - bevel) > 7 || (plates > 21 && bevel == 0);
            draft.Add(Bar(P(x, y - bevel), P(x, isSplit ? 0 : bevel - y)));
            draft.Add(Bar(P(bevel - x, y), P(x - bevel, y)));
            if (bevel > 0)
            {
                draft.Add(Bar(P(x, y - bevel), P(x - bevel, y)));
            }
        }

        var inner = sizes[^1];
        // The bar is a quarter of a diamond, so four copies must still fit the count. An inner
        // frame of 2 by 2.5 has a product of just 5 and gets none; 2 by 3 does.
        if (inner.X * inner.Y > 5 && draft.Plates.Count + 4 < plates)
        {
            draft.AddBeneath(Bar(P(0, inner.Y), P(inner.X, 0)));
        }

        // The emblem comes last because AddEmblem measures how much of it stays visible among the
        // plates already laid.
        draft.AddEmblem(P(0, 0));
    }

    /// <summary>Storeys of changing width, each a shelf on posts with braces.</summary>
    public static void Stack(Draft draft, int plates)
    {
        var dice = draft.Dice;
        draft.Vocabulary = [RECT_TRAPEZOID_270, RECT_H160V270, RECT_STAR_270];
        // Half widths of the shelves, one for each storey.
        var widths = dice.Pick(BySize<float[][]>(
            plates,
            [[3, 2, 1], [2.5f, 1, 2.5f], [1, 2.5f, 1], [1, 2, 3], [2, 2, 1], [1.5f, 3, 2], [2, 1, 3], [3, 3, 1.5f]],
            [[3, 2.5f, 1.5f, 1], [3, 1.5f, 1.5f, 3], [1.5f, 3, 3, 1.5f], [2, 1, 3, 2]],
            [
                [3, 3, 2, 2, 1], [3, 2, 1, 2, 3], [1.5f, 3, 3, 3, 1.5f],
                [2, 3, 2, 3, 2], [3, 2, 3, 2, 1], [2, 1, 2, 3, 3],
            ]));
        var heights = Spread(widths.Length, plates < 22 ? 2.4f : 1.95f);
        var corners = widths.Zip(heights, P).ToArray();
        if (plates > 11)
        {
            // As a diamond, even storeys run from the middle out to the next corner and odd ones
            // from that corner back to the middle, so the two meet in a point. Otherwise each
            // brace leans inwards from its lower corner.
            var isDiamond = dice.Toss();
            var braces = corners.Skip(1).Select((corner, i) => isDiamond && i % 2 == 0
                ? Bar(P(0, heights[i]), corner)
                : Bar(corners[i], P(0, corner.Y)));
            // Index i is the storey between shelves i and i + 1. For widths 3, 2.5, 1.5, 1 the
            // last storey has a minimum of 1 and loses its brace, unless more than 21 plates are
            // wanted.
            draft.Add([.. braces.Where((_, i) => Math.Min(widths[i], widths[i + 1]) > 1 || plates > 21)]);
        }

        draft.Add(Chain(corners));
        draft.Add([.. corners.Select(corner => Bar(corner with { X = -corner.X }, corner))]);
    }

    /// <summary>Rails with level or slanting rungs.</summary>
    public static void Ladder(Draft draft, int plates)
    {
        var dice = draft.Dice;
        draft.Vocabulary = [RECT_PARA_270, RECT_H160V270, SPECIAL_2, SHAPE_X, RECT_H390V270];
        var rungs = BySize(plates, plates < 7 ? 3 : 4, 4, dice.OneOf(5, 6));
        // Six rungs stand closer, so that they span 6.7 steps; five at a distance of 2 span 8.
        var heights = Spread(rungs, rungs == 6 ? 4 / 3f : 2);
        var inner = BySize(plates, dice.OneOf(1, 1.5f, 2, 2.83f), 1, 1);
        // Long rails are broken at the third rung, so the joint shares its height with a rung's
        // end.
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

    /// <summary>Ribs spreading from a hub, upwards like a peacock's tail or downwards like a shell.</summary>
    public static void Fan(Draft draft, int plates)
    {
        var dice = draft.Dice;
        var up = dice.OneOf(1, 1, -1);
        // Number of ribs, degrees between them, and distance from the hub to where they start.
        var (ribs, step, root) = dice.Pick(BySize<(int, float, float)[]>(
            plates,
            [(3, 40, 1.5f), (4, 36, 1.6f), (5, 36, 1.6f), (3, 30, 2), (4, 29, 2), (5, 29, 2)],
            [(4, 36, 1.6f), (5, 36, 1.6f), (5, 29, 2), (5, 26, 2.3f)],
            [(6, 29, 2), (7, 29, 2), (7, 26, 2.3f), (6, 34, 1.7f), (7, 32, 1.8f)]));
        var hub = P(0, -up * dice.OneOf(2.2f, 2.6f));
        var rays = Spread(ribs, step).Select(angle => Polar(1, 90 * up + angle)).ToArray();
        var roots = rays.Select(ray => hub + ray * root).ToArray();
        // Takes the longest rib of 4, 3, 2 or 1 steps whose tip stays within the limits. A root at
        // height 0.1 pointing straight up would reach 4.1 with length 4, so it gets 3. If none
        // fits, length 1 is used regardless.
        var tips = roots.Zip(rays, (start, ray) => new[] { 4, 3, 2, 1 }.Select(length => start + ray * length)
            .FirstOrDefault(tip => MathF.Abs(tip.X) < 3.35f && MathF.Abs(tip.Y) < 4, start + ray)).ToArray();
        draft.Vocabulary = [TRIANGLE_SMALL];
        if (plates > 11)
        {
            draft.AddAsIs(Chain(tips));
            draft.Add(Bar(hub, P(2, -3.9f * up)));
        }

        draft.Add([.. roots.Zip(tips, Bar)]);
        // Ribs, the links between their roots and the hub make twice the number of ribs: 5 + 4 + 1
        // = 10.
        if (plates >= 2 * ribs)
        {
            draft.AddAsIs(Chain(roots));
        }

        draft.AddAsIs(Cap(CIRCLE_270, hub));
        if (plates > 21)
        {
            var eyes = tips.Select(tip => Cap(CIRCLE_160, tip));
            // Eyes are tested one by one for room before the survivors are added together.
            draft.Try(() => draft.Add([.. eyes.Where(eye => draft.HasRoomFor([eye]))]));
        }
    }

    /// <summary>A fir with a star on top and baubles on its branches.</summary>
    public static void Tree(Draft draft, int plates)
    {
        var dice = draft.Dice;
        var tiers = BySize(plates, plates < 7 ? 1 : 2, 3, 3);
        var drop = tiers switch { 1 => dice.OneOf(4.9f, 5.2f), 2 => dice.OneOf(2.5f, 2.7f), _ => dice.OneOf(2, 2.1f) };
        var widest = dice.OneOf(2.83f, 3, tiers < 3 ? 2 : 3);
        var top = P(0, 3.6f);
        // Tips widen by half a step per tier. Three tiers with a drop of 2 and a widest of 3 give
        // (2, 1.6), (2.5, -0.4) and (3, -2.4).
        var tips = Enumerable.Range(1, tiers)
            .Select(tier => P(widest - (tiers - tier) * 0.5f, top.Y - tier * drop)).ToArray();
        // The first branch starts at the treetop. Later ones start level with the tip above, near
        // the trunk: 0.6 out for the second tier, 0.9 for the third.
        var shoulders = tips.Select((_, tier) => tier == 0 ? top : tips[tier - 1] with { X = 0.3f + 0.3f * tier });

        draft.Add(At(RECT_H160V270, P(0, tips[^1].Y - 0.5f)));
        draft.Add([.. shoulders.Zip(tips, Bar)]);
        draft.Add([.. tips.Select(tip => Bar(tip with { X = -tip.X }, tip))]);
        draft.Add(Cap(RECT_STAR_160, top));
        if (plates > 14)
        {
            draft.Add([.. tips.Select(tip => Cap(CIRCLE_160, tip))]);
        }

        if (plates > 18 || tiers == 1)
        {
            var bauble = tiers == 1 ? dice.OneOf(CIRCLE_270, CIRCLE_160) : dice.OneOf(CIRCLE_160, RECT_STAR_160);
            var lift = drop * (tiers == 1 ? 0.33f : 0.5f);
            // Skips no tier of a single-tier tree and the top one of three, leaving baubles on the
            // lower two.
            draft.Add([.. tips.Skip(tiers / 2).Select(tip => Cap(bauble, P(0, tip.Y + lift)))]);
        }
    }

    /// <summary>A square maze of one or two arms that wind outwards, or in a full board the whorl of a rose.</summary>
    public static void Spiral(Draft draft, int plates)
    {
        var dice = draft.Dice;
        var hand = dice.OneOf(-1, 1);
        var arms = BySize(plates, dice.OneOf(1, 2), 2, dice.OneOf(5, 6));
        draft.Symmetry = Symmetry.Spin(arms);
        draft.Vocabulary = [TRIANGLE_SMALL];
        var points = (arms, plates) switch
        {
            (1, _) => [P(1, 0), P(-1, 0), P(-1, -2), P(3, -2), P(3, 2), P(-3, 2), P(-3, -4), P(3, -4)],
            (2, < 12) => [P(-1, 0), P(1, 0), P(1, 2), P(-3, 2), P(-3, -4), P(1, -4)],
            (2, _) => [P(-1, 0), P(1, 0), P(1, 2), P(-3, 2), P(-3, -1), P(-3, -4), P(0, -4), P(3, -4)],
            _ => Enumerable.Range(0, 5).Select(i => Polar(1.1f + 0.54f * i, 90 + 28 * i)).ToArray(),
        };
        // With two arms the first bar crosses the centre and is its own half-turn copy, which
        // Repeat keeps once. So 5 wanted plates give (5 + 1) / 2 = 3 bars, and 2 * 3 - 1 = 5
        // plates.
        var bars = Chain([.. points.Select(point => point with { X = hand * point.X })]).Take((plates + 1) / arms);
        foreach (var bar in bars)
        {
            draft.Add(bar);
        }

        if (arms > 2 || dice.Toss())
        {
            draft.AddAsIs(Cap(CIRCLE_160, P(0, 0)));
        }
    }

    /// <summary>Large shapes piled on the middle line, between two columns of smaller ones.</summary>
    public static void Totem(Draft draft, int plates)
    {
        var dice = draft.Dice;
        draft.Vocabulary = [SHAPE_L, RECT_PARA_400, TRIANGLE_SMALL, SPECIAL_2, SHAPE_T_1];
        var heads = dice.Shuffled([TRIANGLE, SHAPE_X, SHAPE_T_2, SPECIAL_3, SQUARE, RECT_HEXAGON_400]);
        var bands = dice.Shuffled([SHAPE_W, SHAPE_T_3, RECT_H520V270, SHAPE_U, RECT_TRAPEZOID_400, SHAPE_T_1]);
        draft.Add(At(heads[0], P(0, 3)));
        // Zip ends with the three heights, so three of the six shuffled bands are used.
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
