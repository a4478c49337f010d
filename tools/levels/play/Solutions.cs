using Pelmora.Game.LevelPlay;

namespace Pelmora.Tools.Levels;

/// <summary>The stored way to win each board. It stays in the repository and is not shipped.</summary>
internal static class Solutions
{
    private const string Heading =
        "# Written by \"levels solve\". 3>7 moves the screw in hole 3 of the record to hole 7.";

    private static string FilePath => Path.Combine(LevelSource.Folder, "solutions.txt");

    /// <summary>The moves, by the label of their board.</summary>
    public static Dictionary<string, Move[]> Stored => field ??= File.Exists(FilePath)
        ? SourceText.Lines(FilePath)
            .ToDictionary(line => line.Words[0], line => line.Words[1..].Select(Move.Parse).ToArray())
        : [];

    /// <summary>The moves for a shipped board, at whichever stage a player meets it.</summary>
    public static Move[] For(Level board)
    {
        // A key level shares its id with the board that it displaces, and is told from it by its holes.
        var stages = Enumerable.Range(0, LevelSource.Recipes.Count)
            .Where(stage => LevelSource.IdOf(stage) == board.id)
            .ToList();
        var found = stages is [var only]
            ? only
            : stages.Find(stage => Holes(LevelSource.Cook(LevelSource.Recipes[stage], stage)) == Holes(board));
        return Stored.GetValueOrDefault(LevelSource.Label(found), []);

        static string Holes(Level level) =>
            string.Concat(level.holeList!.Select(hole => Vector2.Round(hole.Pos.ToVector2())));
    }

    public static void Write(int stage, IEnumerable<Move> moves)
    {
        Stored[LevelSource.Label(stage)] = [.. moves];
        var lines = Stored.OrderBy(entry => Version.Parse(entry.Key))
            .Select(entry => $"{entry.Key,-6}{string.Join(' ', entry.Value)}");
        SourceText.Write(FilePath, [Heading, .. lines]);
    }
}
