/*
 * Adds extra plates to a draft until it nears a wanted count, and can lay a centrepiece. FillTo
 * runs rounds that rotate between shapes, caps and braces. Shape and Brace propose random plates
 * on existing screws, and AddMostOpen repeats them by the draft's symmetry, scores them and offers
 * the best first; AddCaps offers one-hole plates on the least covered screws. The draft is the
 * state they share, so its first plates, symmetry and vocabulary must be in place before FillTo is
 * called.
 */
using Pelmora.Game.LevelPlay;
using static Pelmora.Game.LevelPlay.MetalType;

namespace Pelmora.Tools.Levels;

/// <summary>
/// Fills a design up with symmetric extras that lean on its own screws and leave its silhouette on top.
/// </summary>
internal static class Ornaments
{
    /// <summary>
    /// Proposals drawn in one call of AddMostOpen, which measures at most an eighth of them: 20 of
    /// 160.
    /// </summary>
    private const int Tries = 160;
    private const int MostRounds = 24;
    private const float LeastOpenShare = 0.5f;

    /// <summary>
    /// RECT_STAR_270 is listed twice, which doubles its chance of being tried first. AddCaps also
    /// reads this list, to keep caps from touching such plates.
    /// </summary>
    private static readonly MetalType[] Emblems =
    [
        CIRCLE_270, CIRCLE_400, RECT_STAR_270, SPECIAL_3, RECT_HEXAGON_400, RECT_RING_400, SQUARE, RECT_STAR_270,
    ];

    /// <summary>Lays a centrepiece on a point given in grid steps, or a small one where no large one fits.</summary>
    public static void AddEmblem(this Draft draft, Vector2 centre) =>
        draft.Try(() => _ = draft.Dice.Shuffled(Emblems).Select(type => Plate.At(type, centre))
            .Append(Plate.Cap(draft.Dice.OneOf(CIRCLE_160, RECT_STAR_160), centre))
            .Any(plate => Footprint.VisibleShares([plate, .. draft.Plates])[0] > LeastOpenShare
                && draft.AddAsIs(plate)));

    public static void FillTo(this Draft draft, int plates)
    {
        var cap = draft.Dice.OneOf(CIRCLE_160, RECT_STAR_160);
        // New screws are allowed up to three more than the wanted plates; a draft that already has
        // more than that may not gain any.
        var mostScrews = Math.Max(draft.Screws.Count, plates + 3);
        var first = draft.Dice.Next(4);
        for (var round = 0; round < MostRounds && !draft.IsPlain && draft.Plates.Count < plates; round++)
        {
            // A motif goes in whole, so the count may overshoot by an eighth: 20 wanted plates
            // allow 22, while fewer than 8 allow no excess.
            var room = plates + plates / 8 - draft.Plates.Count;
            // A turn whose guard fails falls through to a brace. With 20 wanted plates, caps stop
            // once more than 3 plates hang on a single screw.
            switch ((round + first) % 4)
            {
                case 0 or 3 when draft.Vocabulary.Length > 0:
                    AddMostOpen(draft, room, mostScrews, () => Shape(draft));
                    break;
                case 2 when draft.Plates.Count(plate => plate.Anchors.Length == 1) <= plates / 6:
                    AddCaps(draft, room, cap);
                    break;
                default:
                    AddMostOpen(draft, room, mostScrews, () => Brace(draft));
                    break;
            }
        }
    }

    private static void AddMostOpen(Draft draft, int room, int mostScrews, Func<Plate?> propose)
    {
        var present = draft.Plates;
        // Sorting measures the surviving motifs before AddBeneath first runs, so their scores
        // refer to the same plates. A new screw costs 0.04: a motif 0.80 open with two new screws
        // scores 0.72 and loses to one 0.75 open with none.
        var candidates = Enumerable.Range(0, Tries).Select(_ => propose()).OfType<Plate>()
            .Select(plate => draft.Symmetry.Repeat([plate]))
            .Where(motif => motif.Count <= room && draft.ScrewsWith(motif).Count <= mostScrews
                && draft.HasRoomFor(motif))
            .Take(Tries / 8)
            .Select(motif =>
                (Motif: motif, Open: Footprint.VisibleShares([.. motif, .. present]).Take(motif.Count).Min()))
            .Where(candidate => candidate.Open > LeastOpenShare && !Crosses(candidate.Motif))
            .OrderByDescending(candidate =>
                candidate.Open - 0.04f * (draft.ScrewsWith(candidate.Motif).Count - draft.Screws.Count));
        // Any stops at the first motif the draft accepts, so a round adds one at most. Repeat
        // lists the unturned copy first, so Motif[0] is the proposed plate itself.
        _ = candidates.Any(candidate => draft.AddBeneath(candidate.Motif[0]));
    }

    /// <summary>
    /// Copies that lie across each other would get different colours, and the symmetry would be lost.
    /// </summary>
    private static bool Crosses(List<Plate> motif) => motif.Skip(1).Any(plate => Footprint.Touch(motif[0], plate));

    private static void AddCaps(Draft draft, int room, MetalType type)
    {
        var present = draft.Plates;
        var jewels = present.FindAll(plate => plate.Anchors.Length == 1 || Emblems.Contains(plate.Type));
        // The sort is stable, so screws covered by equally many plates keep their shuffled order.
        var screws = draft.Dice.Shuffled(draft.Screws)
            .OrderBy(screw => present.Count(plate => plate.DistanceTo(screw) < 0));
        _ = screws.Select(screw => Plate.Cap(type, screw / BoardMetrics.Pitch))
            .Any(cap => draft.Symmetry.Repeat([cap]) is var motif && motif.Count <= room && !Crosses(motif)
                && !jewels.Any(plate => Footprint.Touch(plate, cap))
                && draft.Add(cap));
    }

    /// <summary>A bar between two screws that are there already.</summary>
    private static Plate? Brace(Draft draft)
    {
        const float longest = 4.1f;
        var from = draft.Dice.Pick(draft.Screws) / BoardMetrics.Pitch;
        var to = draft.Dice.Pick(draft.Screws) / BoardMetrics.Pitch;
        // Picking the same screw twice gives a distance of 0, hence null, which OfType drops in
        // AddMostOpen.
        return Vector2.Distance(from, to) is > 0.9f and < longest ? Plate.Bar(from, to) : null;
    }

    /// <summary>
    /// A shape of the design's vocabulary, set square or pointing outwards, hung on one of its screws.
    /// </summary>
    private static Plate Shape(Draft draft)
    {
        var dice = draft.Dice;
        var screw = dice.Pick(draft.Screws);
        var angle = 90 * dice.Next(4) + (draft.Symmetry.Turns > 2 ? Grid.AngleOf(screw) : 0);
        var type = dice.Pick(draft.Vocabulary);
        var mirrored = dice.Toss();
        // With the plate at the origin its anchors are plain offsets, so subtracting one from the
        // screw puts that hole on the screw.
        var anchor = dice.Pick(Plate.At(type, Vector2.Zero, angle, mirrored: mirrored).Anchors);
        return Plate.At(type, (screw - anchor) / BoardMetrics.Pitch, angle, mirrored: mirrored);
    }
}
