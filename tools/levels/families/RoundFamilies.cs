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
        var corners = BySize(plates, plates < 7 ? 4 : dice.OneOf(4, 6), dice.OneOf(6, 8), dice.OneOf(8, 8, 10, 12));
        var spokes = corners > 10 || (plates < 12 && corners == 6) ? corners / 2 : corners;
        var step = 360f / corners;
        var start = 90 + dice.OneOf(0, step / 2);
        var hub = Math.Max(1, Circumradius(spokes, dice.OneOf(1, 1.1f)));
        var rim = corners == 4 ? 2.83f : corners == 6 ? 3 : Reach;
        var sweep = plates > 11 && dice.Next(3) == 0 ? step / 2 : 0;
        draft.Symmetry = Symmetry.Spin(spokes);
        draft.Vocabulary = [RECT_PARA_270, RECT_TRAPEZOID_270];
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

    /// <summary>A star drawn in one line, or by its zigzag edge.</summary>
    public static void Star(Draft draft, int plates)
    {
        var dice = draft.Dice;
        var points = BySize(plates, dice.OneOf(4, 5, 6), dice.OneOf(5, 6), dice.OneOf(6, 8));
        var step = 360f / points;
        draft.Symmetry = Symmetry.Spin(points);
        draft.Vocabulary = [RECT_PARA_270];
        if (points > 4 && (plates < 12 || (points < 8 && dice.Toss())))
        {
            var radius = points == 5 ? 3.15f : Reach;
            draft.Add(Bar(Polar(radius, 90), Polar(radius, 90 + 2 * step)));
            if (plates > 11)
            {
                draft.AddBeneath(Bar(Polar(radius, 90), Polar(radius, 90 + step)));
            }
        }
        else
        {
            var tip = points == 6 ? 3.7f : 3.3f;
            var notch = points switch { 4 => 1.3f, 5 => 1.5f, 6 => 2, _ => 1.95f };
            if (plates > 11)
            {
                draft.AddAsIs(Polygon(points, notch, 90 + step / 2));
            }

            draft.Add(Bar(Polar(notch, 90 - step / 2), Polar(tip, 90)));
            draft.Add(Bar(Polar(notch, 90 + step / 2), Polar(tip, 90)));
        }

        draft.AddEmblem(P(0, 0));
        AddCorners(draft, plates);
    }

    /// <summary>Arms with twigs.</summary>
    public static void Snowflake(Draft draft, int plates)
    {
        var dice = draft.Dice;
        var arms = BySize(plates, dice.OneOf(3, 4), dice.OneOf(4, 5), 6);
        var start = arms == 4 ? dice.OneOf(45, 90) : 90;
        var fork = dice.OneOf(2, 2.2f);
        var tip = arms == 6 || start == 45 ? 3.8f : 3.3f;
        draft.Symmetry = Symmetry.Spin(arms);
        draft.Vocabulary = [RECT_STAR_270, RECT_PARA_270];
        if (plates < 12)
        {
            draft.Add(Bar(Polar(1, start), Polar(3, start)));
            draft.Add(At(SPECIAL_2, Polar(2.5f, start), start + dice.OneOf(90, -90), pattern: 0));
        }
        else
        {
            draft.Add(Bar(Polar(fork, start), Polar(fork, start) + Polar(1.2f, start + 55)),
                Bar(Polar(fork, start), Polar(fork, start) + Polar(1.2f, start - 55)));
            draft.Add(Bar(Polar(1, start), Polar(tip, start)));
        }

        if (plates > 17)
        {
            draft.AddAsIs(Polygon(arms, 1, start));
        }

        draft.AddEmblem(P(0, 0));
    }

    /// <summary>Rings of petals around a heart.</summary>
    public static void Flower(Draft draft, int plates)
    {
        var dice = draft.Dice;
        var petals = BySize(plates, Math.Clamp(plates - 1, 4, 8), dice.OneOf(5, 6), dice.OneOf(6, 8));
        var step = 360f / petals;
        var root = Math.Max(1.2f, Circumradius(petals, 1.3f));
        draft.Symmetry = Symmetry.Spin(petals);
        draft.Vocabulary = [RECT_PARA_270, RECT_STAR_270];
        var petal = dice.OneOf(RECT_H160V270, RECT_TRAPEZOID_270, RECT_H160V270);
        draft.Add(At(petal, P(0, root + 0.5f), 180));
        if (plates > 11)
        {
            var tip = Polar(Reach, 90 + step / 2);
            draft.AddBeneath(Bar(P(0, root + 1), tip), Bar(Polar(root + 1, 90 + step), tip));
        }

        if (plates > 21 && petals < 8)
        {
            draft.Add(Bar(P(0, root), Polar(root, 90 + step)));
        }

        draft.AddEmblem(P(0, 0));
        AddCorners(draft, plates);
    }

    /// <summary>Four blades that chase each other.</summary>
    public static void Pinwheel(Draft draft, int plates)
    {
        var dice = draft.Dice;
        draft.Symmetry = Symmetry.Spin(4);
        draft.Vocabulary = [SHAPE_L, TRIANGLE_SMALL, RECT_PARA_400, SHAPE_T_1, RECT_PARA_270];
        var (type, centre, angle) = dice.OneOf(
            (SHAPE_L, P(1.5f, 2), 0), (SHAPE_L, P(0.5f, 2), 180), (RECT_PARA_400, P(1, 1.5f), 0),
            (SHAPE_T_2, P(0, 2), 0), (TRIANGLE, P(0, 2), 180), (RECT_C_400, P(1, 2), 0), (SPECIAL_2, P(1, 2.5f), 0));
        draft.Add(At(type, centre, angle));
        if (plates > 7)
        {
            draft.AddBeneath(Bar(P(1, -1), P(1, 3)));
        }

        if (plates > 15)
        {
            draft.AddBeneath(Bar(P(1, 3), P(-3, 3)));
        }

        draft.AddEmblem(P(0, 0));
    }

    private static Plate[] Polygon(int corners, float radius, float start) =>
        Chain([.. Enumerable.Range(0, corners + 1).Select(i => Polar(radius, start + 360f * i / corners))]);

    /// <summary>Round designs leave the corners of the board bare; a full one gets something there.</summary>
    private static void AddCorners(Draft draft, int plates)
    {
        if (plates > 21 && draft.Plates.Count < plates)
        {
            var corner = draft.Dice.OneOf(
                At(TRIANGLE_SMALL, P(2.7f, 3.5f), 180), Cap(RECT_STAR_160, P(2.9f, 3.7f)), Cap(CIRCLE_160, P(2.9f, 3.7f)));
            draft.AddAsIs([.. Symmetry.Quad.Repeat([corner])]);
        }
    }
}
