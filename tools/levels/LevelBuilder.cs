using Pelmora.Game.LevelPlay;

namespace Pelmora.Tools.Levels;

/// <summary>Writes the level assets from their source.</summary>
internal static class LevelBuilder
{
    /// <returns>The exit code; nothing is written while a board has a fault.</returns>
    public static int Build()
    {
        var levels = LevelSource.Cook([.. Enumerable.Range(0, LevelSource.Recipes.Count)]);
        var faults = levels
            .SelectMany((level, stage) => BoardChecks.Faults(level).Select(fault => $"{LevelSource.Label(stage)}: {fault}"))
            .Concat(levels.Index().GroupBy(board => BoardChecks.Silhouette(board.Item), board => LevelSource.Label(board.Index))
                .SelectMany(twins => twins.Skip(1).Select(twin => $"{twin}: it repeats {twins.First()}")))
            .ToList();
        faults.ForEach(Console.Error.WriteLine);
        if (faults.Count > 0)
        {
            return 1;
        }

        var regular = levels[..^LevelSource.KeyBoards];
        foreach (var (number, block) in regular.Chunk(LevelFiles.BlockSize).Index())
        {
            Write(Enciphered(block), LevelFiles.NonPurchaseBlocks + number, LevelFiles.InPurchaseBlocks + number);
        }

        var index = new IOLevelIndexAsses { levelsIndex = [.. regular.Select(level => level.id)] };
        Write(index, LevelFiles.NonPurchaseIndex, LevelFiles.InPurchaseIndex);
        Write(Enciphered(levels[^LevelSource.KeyBoards..]), LevelFiles.AppendedKeyLevels, LevelFiles.InterleavedKeyLevels);
        Console.WriteLine($"{levels.Length} boards written");
        return 0;
    }

    private static SecIOLevelAssets Enciphered(IEnumerable<Level> levels)
    {
        var decoder = LevelKeySettings.Current.BuildAssemblyLine();
        return new SecIOLevelAssets
        {
            levels = [.. levels.Select(level => new SecLevel { secContent = LevelEncipherer.Encipher(level, decoder) })],
        };
    }

    private static void Write(object asset, params string[] keys)
    {
        foreach (var path in keys.Select(key => Path.Combine(Repository.Root, "assets", LevelFiles.PathOf(key))))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, FieldJson.ToJson(asset, indented: asset is SecIOLevelAssets) + "\n");
        }
    }
}
