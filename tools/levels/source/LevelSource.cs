using Pelmora.Game.LevelPlay;
using Spectre.Console;

namespace Pelmora.Tools.Levels;

/// <summary>The readable source of all boards: their order, their recipes and their layouts.</summary>
internal static class LevelSource
{
    /// <summary>The last boards of the order are the key levels, which paying players meet earlier.</summary>
    public const int KeyBoards = 20;

    private const int FirstKeyStage = 28;
    private const int StagesBetweenKeyLevels = 20;
    private const int ScrewdriverStage = 4;
    private const int BombStage = 6;
    private const int HardPlates = 25;
    private const int LevelsOnOnePicture = 5;

    public static string Folder { get; } = Path.Combine(Repository.Root, "content", "levels");

    private static string OrderFile => Path.Combine(Folder, "order.txt");

    /// <summary>"12.2" for the second board of level 12.</summary>
    public static string Label(int stage) => $"{stage / 2 + 1}.{stage % 2 + 1}";

    /// <summary>The recipes in the order of a player who never pays.</summary>
    public static IReadOnlyList<Recipe> Recipes => field ??=
    [
        .. SourceText.Lines(OrderFile).Select((line, stage) => line.Words[0] == Label(stage)
            ? Recipe.Parse(line.Words[1..])
            : throw new FormatException($"{OrderFile}({line.Number}): board {Label(stage)} belongs here")),
    ];

    /// <summary>Replaces one recipe, leaving the rest of the file as it is.</summary>
    public static void WriteRecipe(int stage, Recipe recipe)
    {
        var lines = File.ReadAllLines(OrderFile);
        lines[SourceText.Lines(OrderFile).ElementAt(stage).Number - 1] = $"{Label(stage),-6}{recipe}";
        SourceText.Write(OrderFile, lines);
    }

    /// <summary>The id in a board's record. The store puts a key level at the stage that its id names.</summary>
    public static int IdOf(int stage)
    {
        var key = stage - (Recipes.Count - KeyBoards);
        return key < 0 ? stage : FirstKeyStage + key / 2 * StagesBetweenKeyLevels + key % 2;
    }

    public static Level Cook(Recipe recipe, int stage)
    {
        var level = recipe.Cook(Path.Combine(Folder, "layouts"));
        var isFigure = level.metalLists!.Any(plate => PlateCatalogue.IsFigurePart(plate.type));

        level.id = IdOf(stage);
        level.levelMode = isFigure ? LevelMode.SCREW_FUN : LevelMode.SCREW_NORMAL;
        level.isHard = level.metalLists!.Length >= HardPlates;
        level.propsSelect = stage switch
        {
            < ScrewdriverStage => PropsSelect.Nothing,
            < BombStage => PropsSelect.Screwdirve,
            _ => PropsSelect.Both,
        };
        if (level.boardIndex == 0 && !isFigure)
        {
            level.boardIndex = stage / 2 / LevelsOnOnePicture % BoardPictures.PlainCount;
        }

        return level;
    }

    /// <summary>Makes the boards of the given stages on all cores.</summary>
    public static Level[] Cook(IReadOnlyList<int> stages)
    {
        var levels = new Level[stages.Count];
        AnsiConsole.Progress().Start(progress =>
        {
            var bar = progress.AddTask("Making boards", maxValue: stages.Count);
            Parallel.For(0, stages.Count, i =>
            {
                levels[i] = Cook(Recipes[stages[i]], stages[i]);
                bar.Increment(1);
            });
        });
        return levels;
    }
}
