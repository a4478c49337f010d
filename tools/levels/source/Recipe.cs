using System.Globalization;
using Pelmora.Game.LevelPlay;

namespace Pelmora.Tools.Levels;

/// <summary>One line of the level order: a family or a layout, and the words that say how to finish it.</summary>
internal sealed record Recipe(string Design)
{
    private const int MostDraws = 60;

    /// <summary>The number of plates to fill the design up to.</summary>
    public int Plates { get; init; }

    /// <summary>Empty holes in the row above the plates.</summary>
    public int Free { get; init; }

    /// <summary>Empty holes under and between the plates.</summary>
    public int Inner { get; init; }

    /// <summary>1 adds a reward hole.</summary>
    public int Reward { get; init; }

    public int Locks { get; init; }

    public int Bombs { get; init; }

    public int Seed { get; init; }

    public bool IsLayout => !Families.ByName.ContainsKey(Design);

    /// <summary>Reads "wheel plates=26 free=2 seed=7".</summary>
    public static Recipe Parse(IReadOnlyList<string> words) => words.Skip(1).Aggregate(new Recipe(words[0]), With);

    public override string ToString()
    {
        (string Name, int Value)[] settings =
        [
            ("plates", Plates), ("free", Free), ("inner", Inner),
            ("reward", Reward), ("locks", Locks), ("bombs", Bombs),
            ("seed", Seed),
        ];
        return Design + string.Concat(
            settings.Where(entry => entry.Value != 0).Select(entry => $" {entry.Name}={entry.Value}"));
    }

    /// <summary>
    /// A warm-up gets its next hole in the open row; a puzzle gets most of its holes among the plates.
    /// </summary>
    public Recipe WithAnotherHole() =>
        Inner == 0 || Inner >= 2 * (Free - 1) ? this with { Free = Free + 1 } : this with { Inner = Inner + 1 };

    /// <summary>The board; the same recipe always gives the same one.</summary>
    public Level Cook(string layoutFolder)
    {
        var dice = new Random(Seed);
        var draft = IsLayout ? new Draft(dice) : DrawFromFamily(dice);
        var picture = IsLayout ? Layout.Read(Path.Combine(layoutFolder, Design + ".txt"), draft) : 0;
        draft.FillTo(IsLayout ? Plates : 0);
        draft.Colour(layers: Math.Clamp(2 + draft.Plates.Count / 5, 3, 7));
        for (var i = 0; i < Bombs; i++)
        {
            draft.AddBomb();
        }

        draft.AddSpareHoles(Free, Reward > 0);
        for (var i = 0; i < Locks; i++)
        {
            draft.AddLock();
        }

        draft.AddInnerHoles(Inner);
        var level = draft.ToLevel();
        level.boardIndex = picture;
        return level;
    }

    /// <summary>
    /// Draws designs until one is whole and has about the right size; failing that, takes the nearest.
    /// </summary>
    private Draft DrawFromFamily(Random dice)
    {
        var whole = new List<Draft>();
        for (var i = 0; i < MostDraws && !whole.Exists(draft => Misfit(draft) <= whole.Count / 6); i++)
        {
            var draft = new Draft(dice);
            Families.ByName[Design](draft, Plates);
            if (draft.Objection is null)
            {
                draft.FillTo(Plates);
                whole.Add(draft);
            }
        }

        return whole.MinBy(Misfit) ?? throw new FormatException($"\"{this}\" gives no board.");

        int Misfit(Draft draft) => draft.IsPlain ? 0 :
            Math.Max(0, Math.Abs(draft.Plates.Count - Plates - 1) - 1 - Plates / 12)
            + Math.Max(0, draft.Screws.Count - Plates - 5);
    }

    private static Recipe With(Recipe recipe, string word)
    {
        var parts = word.Split('=');
        var value = int.Parse(parts[^1], CultureInfo.InvariantCulture);
        return parts[0] switch
        {
            "plates" => recipe with { Plates = value },
            "free" => recipe with { Free = value },
            "inner" => recipe with { Inner = value },
            "reward" => recipe with { Reward = value },
            "locks" => recipe with { Locks = value },
            "bombs" => recipe with { Bombs = value },
            "seed" => recipe with { Seed = value },
            _ => throw new FormatException($"A recipe has no setting \"{parts[0]}\"."),
        };
    }
}
