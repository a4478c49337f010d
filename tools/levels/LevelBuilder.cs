/*
 * Cooks every recipe into a level, checks them all and writes the level assets only when no fault
 * is found. Build splits the levels into regular ones, written in blocks with an index of their
 * ids, and key levels, written as one asset. Enciphered wraps levels for storage, and Write puts
 * one asset under each of its keys.
 */
using Pelmora.Game.LevelPlay;

namespace Pelmora.Tools.Levels;

/// <summary>Writes the level assets from their source.</summary>
internal static class LevelBuilder
{
    /// <returns>The exit code; nothing is written while a board has a fault.</returns>
    public static int Build()
    {
        // Cooked in recipe order, so a level's place in the array is also its stage, which Faults
        // relies on.
        var levels = LevelSource.Cook([.. Enumerable.Range(0, LevelSource.Recipes.Count)]);
        // Faults is lazy; the list runs all checks now, so every fault is printed before the build
        // gives up.
        var faults = Faults(levels).ToList();
        faults.ForEach(fault => Console.Error.WriteLine($"Board {LevelSource.Label(fault.Stage)}: {fault.What}"));
        if (faults.Count > 0)
        {
            return 1;
        }

        // The key boards must be the last recipes: with 100 levels and 4 key boards, 0 to 95 are
        // regular and 96 to 99 are keys.
        var (regular, keyLevels) = (levels[..^LevelSource.KeyBoards], levels[^LevelSource.KeyBoards..]);
        // Blocks are numbered from 0, and the last may be shorter than BlockSize.
        foreach (var (number, block) in regular.Chunk(LevelFiles.BlockSize).Index())
        {
            Write(Enciphered(block), LevelFiles.NonPurchaseBlocks + number, LevelFiles.InPurchaseBlocks + number);
        }

        var index = new IOLevelIndexAsses { levelsIndex = [.. regular.Select(level => level.id)] };
        Write(index, LevelFiles.NonPurchaseIndex, LevelFiles.InPurchaseIndex);
        Write(Enciphered(keyLevels), LevelFiles.AppendedKeyLevels, LevelFiles.InterleavedKeyLevels);
        Console.WriteLine($"{levels.Length} boards written");
        return 0;
    }

    private static IEnumerable<(int Stage, string What)> Faults(Level[] levels)
    {
        var silhouettes = Array.ConvertAll(levels, level => new Silhouette(level));
        foreach (var (stage, level) in levels.Index())
        {
            foreach (var fault in BoardChecks.Faults(level))
            {
                yield return (stage, fault);
            }

            // Looks only at the boards before this one, so a board never matches itself and a pair
            // is reported once: if 3 and 7 are alike, the fault falls on 7. Stage 0 has nothing to
            // search.
            var twin = Array.FindIndex(silhouettes, 0, stage, silhouettes[stage].Resembles);
            if (twin >= 0)
            {
                yield return (stage, $"it is nearly the same as board {LevelSource.Label(twin)}");
            }

            if (stage > 0 && LevelSource.Recipes[stage].Design == LevelSource.Recipes[stage - 1].Design)
            {
                yield return (stage, "it follows a board of its own family");
            }
        }
    }

    private static SecIOLevelAssets Enciphered(IEnumerable<Level> levels)
    {
        // One decoder is built for each call and serves all its levels.
        var decoder = LevelKeySettings.Current.BuildAssemblyLine();
        var records = levels.Select(level => new SecLevel { secContent = LevelEncipherer.Encipher(level, decoder) });
        return new SecIOLevelAssets { levels = [.. records] };
    }

    private static void Write(object asset, params string[] keys)
    {
        foreach (var path in keys.Select(key => Path.Combine(Repository.Root, "assets", LevelFiles.PathOf(key))))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Replaces the file if it exists. Level assets are indented and the index is not.
            File.WriteAllText(path, FieldJson.ToJson(asset, indented: asset is SecIOLevelAssets) + "\n");
        }
    }
}
