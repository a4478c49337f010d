/*
 * Builds boards that are symmetrical about their centre, one design per public method. Each rolls
 * its proportions from the draft's dice, sets the draft's symmetry, and then adds parts from the
 * bottom up: Add takes one part for the symmetry to repeat, AddAsIs a complete set. Positions are
 * in grid steps and angles in degrees, with 90 pointing up. All designs but Gears end with
 * AddCorners, which compares the plates placed so far with the number wanted.
 */
using Pelmora.Game.LevelPlay;
using static Pelmora.Game.LevelPlay.MetalType;
using static Pelmora.Tools.Levels.Families;
using static Pelmora.Tools.Levels.Grid;
using static Pelmora.Tools.Levels.Plate;

namespace Pelmora.Tools.Levels;

/// <summary>Boards that turn about their centre: wheels, stars, snowflakes and flowers.</summary>
internal static class RoundFamilies
{
    private const float Reach = 3.24f;

    /// <summary>A rim on straight or swept spokes around a hub.</summary>
    public static void Wheel(Draft draft, int plates)
    {
        var dice = draft.Dice;
        var corners = BySize(
            plates,
            plates < 7 ? dice.OneOf(4, 5) : dice.OneOf(3, 4, 5, 6),
            dice.OneOf(5, 6, 8),
            dice.OneOf(8, 8, 10, 12));
        // Halving keeps each spoke on a rim corner: 12 corners get 6 spokes, and 6 corners get 3
        // on a board of under 12 plates.
        var spokes = corners > 10 || (plates < 12 && corners == 6) ? corners / 2 : corners;
        var step = 360f / corners;
        var start = 90 + dice.OneOf(0, step / 2);
        // The hub widens with the number of spokes to keep their inner ends about a step apart: 6
        // spokes give a radius of 1, 8 about 1.31.
        var hub = Math.Max(1, Circumradius(spokes, dice.OneOf(1, 1.1f)));
        var rim = corners switch { 3 => 3.46f, 4 => 2.83f, 5 => 3.4f, 6 => 3, _ => Reach };
        var sweep = plates > 11 && dice.Next(3) == 0 ? step / 2 : 0;
        // Swept spokes all lean one way, and mirrored copies would cross them, so they are only
        // turned.
        draft.Symmetry = sweep == 0 ? Symmetry.Round(spokes) : Symmetry.Spin(spokes);
        if (plates > 6)
        {
            draft.Add(Bar(Polar(hub, start + sweep), Polar(rim, start)));
        }

        draft.AddAsIs(Polygon(corners, rim, start));
        if (plates > 18)
        {
            draft.AddAsIs(Polygon(spokes, hub, start + sweep));
        }

        draft.AddEmblem(P(0, 0));
        AddCorners(draft, plates);
    }

    /// <summary>A star of chords, each of which skips some corners of a polygon.</summary>
    public static void Star(Draft draft, int plates)
    {
        var dice = draft.Dice;
        // Points, corners skipped and radius fix the chord's length, 2 * radius * sin(180 * skip /
        // points): about 6 steps for (5, 2, 3.15) and 4 for (8, 2, 2.83).
        var (points, skip, radius) = dice.Pick(BySize<(int, int, float)[]>(
            plates,
            [(5, 2, 3.15f), (6, 2, 3.26f), (8, 2, 2.83f), (7, 2, 2.56f), (5, 2, 2.97f), (6, 2, 2.31f)],
            [(5, 2, 3.15f), (6, 2, 3.26f), (7, 2, 3.2f), (8, 3, 3.24f), (8, 2, 2.83f)],
            [
                (8, 3, 3.24f), (9, 2, 3.08f), (10, 3, 3.24f), (10, 2, 3.24f),
                (9, 3, 3.08f), (12, 4, 3.26f), (12, 3, 2.83f),
            ]));
        // An odd star keeps a point at the top; an even one may also turn by half a step, 22.5
        // degrees for 8 points.
        var start = 90 + (points % 2 == 0 ? dice.OneOf(0, 180f / points) : 0);
        draft.Symmetry = Symmetry.Round(points);
        if (plates > 11)
        {
            draft.AddAsIs(Polygon(points, radius, start));
        }

        draft.Add(Bar(Polar(radius, start), Polar(radius, start + 360f * skip / points)));
        draft.AddEmblem(P(0, 0));
        AddCorners(draft, plates);
    }

    /// <summary>Arms with twigs.</summary>
    public static void Snowflake(Draft draft, int plates)
    {
        var dice = draft.Dice;
        var arms = BySize(plates, dice.OneOf(3, 4, 5), dice.OneOf(5, 6), dice.OneOf(5, 6, 6));
        var start = arms == 4 ? 45 : dice.OneOf(90, 270);
        var fork = dice.OneOf(2, 2.4f);
        var tip = arms == 6 ? 3.83f : 3.4f;
        draft.Symmetry = Symmetry.Round(arms);
        if (plates < 12)
        {
            draft.Add(Bar(Polar(arms < 5 ? 0 : 1, start), Polar(3, start)));
            draft.Add(dice.OneOf(
                At(SPECIAL_2, Polar(2.5f, start), start - 90, pattern: 0),
                At(RECT_H160V270, Polar(2.5f, start), start + 90),
                Cap(CIRCLE_160, Polar(3, start)),
                Cap(RECT_STAR_160, Polar(3, start))));
        }
        else
        {
            draft.Add(Bar(Polar(fork, start), Polar(fork, start) + Polar(1.1f, start + dice.OneOf(50, 60))));
            draft.Add(Bar(Polar(1, start), Polar(tip, start)));
        }

        // With five arms the ring needs at least 19 plates, with six 22. Its radius of 1 matches
        // the inner ends of the arms, which it joins.
        if (plates > 3 * arms + 3 && plates > 11)
        {
            draft.AddAsIs(Polygon(arms, 1, start));
        }

        draft.AddEmblem(P(0, 0));
        AddCorners(draft, plates);
    }

    /// <summary>A ring of petals around a heart, on a ring of pointed leaves.</summary>
    public static void Flower(Draft draft, int plates)
    {
        var dice = draft.Dice;
        var petals = BySize(plates, dice.OneOf(5, 5, 6, 7, 8), dice.OneOf(5, 6), dice.OneOf(6, 8));
        var step = 360f / petals;
        var petal = dice.OneOf(RECT_H160V270, RECT_TRAPEZOID_270, CIRCLE_270, plates < 12 ? SPECIAL_3 : CIRCLE_160);
        // More petals push the ring outwards to keep neighbours apart: 8 of CIRCLE_270 sit at
        // about 2.22, while 5 stay at the minimum of 1.8.
        var middle = petal switch
        {
            CIRCLE_270 => Math.Max(1.8f, Circumradius(petals, 1.7f)),
            SPECIAL_3 => 2.1f,
            _ => Math.Max(1.7f, Circumradius(petals, 1.3f) + 0.5f),
        };
        draft.Symmetry = Symmetry.Round(petals);
        var first = At(petal, P(0, middle), petal == SPECIAL_3 ? 0 : 180);
        if (plates > 11)
        {
            // Anchors are in board units, and dividing by Pitch gives grid steps. The leaf starts
            // at the height of the petal's topmost anchor, so the petal is built first, yet added
            // afterwards to lie on top.
            var outer = P(0, first.Anchors.Max(anchor => anchor.Y) / BoardMetrics.Pitch);
            draft.Add(Bar(outer, Polar(3.35f, 90 + step / 2)));
        }

        draft.Add(first);
        draft.AddEmblem(P(0, 0));
        AddCorners(draft, plates);
    }

    /// <summary>Broad blades that chase each other around a hub.</summary>
    public static void Pinwheel(Draft draft, int plates)
    {
        var dice = draft.Dice;
        var blades = BySize(plates, dice.OneOf(5, 6, 7), dice.OneOf(5, 6), 6);
        var type = dice.OneOf(TRIANGLE_SMALL, RECT_PARA_400, RECT_PARA_270, RECT_TRAPEZOID_270);
        var distance = plates < 12 ? dice.OneOf(1.8f, 2, 2.2f) : dice.OneOf(2.2f, 2.4f);
        var blade = At(type, P(0, distance), 45 * dice.Next(8), mirrored: dice.Toss());
        var screws = blade.Anchors.Select(anchor => anchor / BoardMetrics.Pitch).OrderBy(screw => screw.Length());
        // The links below join these screws to their counterparts on the next blade, so they fit
        // whatever type, turn and mirroring were rolled.
        var (inner, outer) = (screws.First(), screws.Last());
        draft.Symmetry = Symmetry.Spin(blades);
        if (plates > 11)
        {
            draft.Add(Bar(outer, Turn(outer, 360f / blades)));
        }

        if (plates > 16)
        {
            draft.Add(Bar(inner, Turn(inner, 360f / blades)));
        }

        draft.Add(blade);
        draft.AddEmblem(P(0, 0));
        AddCorners(draft, plates);
    }

    /// <summary>
    /// Cogs of crossed bars under a hub, which ornaments join into a machine. It makes full boards only.
    /// </summary>
    public static void Gears(Draft draft, int plates)
    {
        var dice = draft.Dice;
        var height = dice.OneOf(2.7f, 3);
        Vector2[] hubs = [P(2, height), P(-2, height), P(0, 0), P(2, -height), P(-2, -height)];
        var bars = plates > 25 ? dice.OneOf(2, 3) : 2;
        // Bars lie 180 / bars degrees apart. Starting at 0 or at half of that keeps each cog its
        // own mirror image: 0 and 90, or 45 and 135, for two bars.
        var start = dice.OneOf(0, 90f / bars);
        draft.Symmetry = Symmetry.Quad;
        draft.Vocabulary = [TRIANGLE_SMALL, RECT_H160V270, SHAPE_L];
        for (var i = 0; i < bars; i++)
        {
            var arm = Polar(1, start + 180f * i / bars);
            draft.AddAsIs([.. hubs.Select(hub => Bar(hub - arm, hub + arm))]);
        }

        var cap = dice.OneOf(CIRCLE_160, RECT_STAR_160);
        draft.AddAsIs([.. hubs.Select(hub => Cap(cap, hub))]);
    }

    /// <summary>
    /// The extra point repeats the first and closes the chain: 5 corners give 6 points and so 5
    /// bars.
    /// </summary>
    private static Plate[] Polygon(int corners, float radius, float start) =>
        Chain([.. Enumerable.Range(0, corners + 1).Select(i => Polar(radius, start + 360f * i / corners))]);

    /// <summary>Round designs leave the corners of the board bare; a full one gets something there.</summary>
    private static void AddCorners(Draft draft, int plates)
    {
        if (plates > 21 && draft.Plates.Count < plates)
        {
            var corner = draft.Dice.OneOf(
                At(TRIANGLE_SMALL, P(2.7f, 3.5f), 180),
                Cap(RECT_STAR_160, P(2.9f, 3.7f)),
                Cap(CIRCLE_160, P(2.9f, 3.7f)));
            // Quad makes the four copies here because the draft's own symmetry would turn the
            // piece to other places; AddAsIs keeps them from being repeated again.
            draft.Try(() => draft.AddAsIs([.. Symmetry.Quad.Repeat([corner])]));
        }
    }
}
