using System.Globalization;
using Pelmora.Game.LevelPlay;

namespace Pelmora.Tools.Levels;

/// <summary>One line of the level order: a family or a layout, and the words that say how to finish it.</summary>
internal sealed record Recipe(string Design)
{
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
            ("plates", Plates), ("free", Free), ("inner", Inner), ("reward", Reward), ("locks", Locks), ("bombs", Bombs),
            ("seed", Seed),
        ];
        return Design + string.Concat(settings.Where(entry => entry.Value != 0).Select(entry => $" {entry.Name}={entry.Value}"));
    }

    /// <summary>The board; the same recipe always gives the same one.</summary>
    public Level Cook(string layoutFolder)
    {
        var draft = new Draft(new Random(Seed));
        var picture = 0;
        if (IsLayout)
        {
            picture = Layout.Read(Path.Combine(layoutFolder, Design + ".txt"), draft);
        }
        else
        {
            Families.ByName[Design](draft, Plates);
        }

        draft.FillTo(Plates);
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
