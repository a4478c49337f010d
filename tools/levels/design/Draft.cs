using Pelmora.Game.LevelPlay;

namespace Pelmora.Tools.Levels;

/// <summary>
/// A board being designed. It takes plates a motif at a time, and refuses a motif that would spoil it.
/// </summary>
internal sealed class Draft(Random dice)
{
    private const float LeastVisibleShare = 0.08f;

    private List<List<Plate>> _motifs = [];

    public Random Dice => dice;

    /// <summary>Applied to every motif that is added from now on.</summary>
    public Symmetry Symmetry { get; set; } = Symmetry.Mirror;

    /// <summary>The shapes that suit this design, for <see cref="Ornaments"/> to fill it up with.</summary>
    public MetalType[] Vocabulary { get; set; } = [];

    /// <summary>From the bottom up.</summary>
    public IReadOnlyList<List<Plate>> Motifs => _motifs;

    public List<Plate> Plates => [.. _motifs.SelectMany(motif => motif)];

    public List<Vector2> Screws { get; private set; } = [];

    /// <summary>The holes that start empty.</summary>
    public List<Vector2> Holes { get; } = [];

    public List<Vector2> RewardHoles { get; } = [];

    public List<(Vector2 Screw, Vector2 Key)> Locks { get; } = [];

    /// <summary>Why a motif was refused; null while the design is whole.</summary>
    public string? Objection { get; private set; }

    /// <summary>Whether ornaments would spoil the design.</summary>
    public bool IsPlain { get; set; }

    /// <summary>Runs steps that the design can do without: what they have refused is not held against it.</summary>
    public void Try(Action steps)
    {
        var before = Objection;
        steps();
        Objection = before;
    }

    public bool Add(params Plate[] motif) => Insert(_motifs.Count, Symmetry.Repeat(motif));

    public bool AddBeneath(params Plate[] motif) => Insert(0, Symmetry.Repeat(motif));

    /// <summary>Adds plates on top without making symmetric copies of them.</summary>
    public bool AddAsIs(params Plate[] plates) => Insert(_motifs.Count, [.. plates]);

    /// <summary>Whether the plates and their screws fit among those already here, whatever they would hide.</summary>
    public bool HasRoomFor(List<Plate> plates)
    {
        var screws = ScrewsWith(plates);
        var added = screws[Screws.Count..];
        var present = Plates;
        if (added.Any(screw => screws.Count(other => Vector2.Distance(screw, other) < Grid.HoleSpacing) > 1))
        {
            return Refuse("two screws are too close");
        }

        if (plates.Any(plate => present.Any(plate.Coincides)))
        {
            return Refuse("the plate is there already");
        }

        if (!plates.All(plate => plate.Edge.All(IsOnBoard)))
        {
            return Refuse("a plate leaves the board");
        }

        var affected = present.Where(plate => added.Any(screw => plate.DistanceTo(screw) < BoardMetrics.ScrewRadius));
        return plates.Concat(affected).FirstOrDefault(plate => Drill.Fit(plate, screws) is null) is not { } blocked
            || Refuse($"{blocked.Type} at {blocked.Centre / BoardMetrics.Pitch} cannot be drilled for its screws");
    }

    public List<Vector2> ScrewsWith(IEnumerable<Plate> plates)
    {
        var screws = Screws.ToList();
        foreach (var anchor in plates.SelectMany(plate => plate.Anchors))
        {
            if (!screws.Any(screw => Grid.Same(screw, anchor)))
            {
                screws.Add(anchor);
            }
        }

        return screws;
    }

    /// <summary>Settles the layer of every plate, spreading them over at least so many where it can.</summary>
    public void Colour(int layers) => _motifs = Layering.Assign(_motifs, layers, dice);

    /// <summary>
    /// The record of a coloured draft. Empty holes follow the screws' own, so a guide can point at both ends.
    /// </summary>
    public Level ToLevel() => new()
    {
        holeList =
        [
            .. Screws.Concat(Holes).Select(hole => new HoleInfo { Pos = new(hole) }),
            .. RewardHoles.Select(hole => new HoleInfo { Pos = new(hole), type = HoleSelect.HOLE_REWARD }),
        ],
        screwList = [.. Screws.Select(ToScrewInfo)],
        metalLists = [.. Plates.OrderBy(plate => plate.Layer).Select(plate => Drill.Fit(plate, Screws)!)],
    };

    private static bool IsOnBoard(Vector2 point) =>
        point is { X: >= BoardMetrics.Left and <= BoardMetrics.Right, Y: >= BoardMetrics.Bottom and <= Grid.Ceiling };

    private ScrewInfo ToScrewInfo(Vector2 screw)
    {
        var index = Locks.FindIndex(entry => Grid.Same(entry.Screw, screw));
        return new ScrewInfo
        {
            Pos = new(screw),
            lockType = (LockState)(index + 1),
            keyPos = new(index < 0 ? Vector2.Zero : Locks[index].Key),
        };
    }

    private bool Insert(int position, List<Plate> plates)
    {
        if (plates.Count == 0 || !HasRoomFor(plates))
        {
            return plates.Count == 0;
        }

        List<List<Plate>> motifs = [.. _motifs[..position], plates, .. _motifs[position..]];

        // Whoever chooses the layers by hand answers for what can be seen.
        if (plates[0].Layer == 0)
        {
            var layers = Layering.Stack(motifs);
            if (layers.Count > BoardMetrics.LayerCount)
            {
                return Refuse("there are too many layers");
            }

            var pile = layers.SelectMany(layer => layer).SelectMany(set => set).ToList();
            if (Footprint.VisibleShares(pile).Min() < LeastVisibleShare)
            {
                return Refuse("a plate is hidden");
            }
        }

        Screws = ScrewsWith(plates);
        _motifs = motifs;
        return true;
    }

    private bool Refuse(string objection)
    {
        Objection = objection;
        return false;
    }
}
