using System.Collections;
using System.Runtime.ExceptionServices;

namespace Pelmora.Game.LevelPlay;

/// <summary>
/// Turns a stage index into its level record, reading and deciphering a block when it is first needed.
/// </summary>
public class LevelAssets
{
    /// <summary>After the last stage, play goes round again from here, which leaves out the lessons.</summary>
    private const int LoopStart = 10;

    /// <summary>Whoever first pays from this stage on keeps the order in which they have played so far.</summary>
    private const int LatePurchaseStage = 13;

    private readonly string _inPurchaseLevelsPath = LevelFiles.InPurchaseBlocks;
    private readonly string _nonPurchaseLevelsPath = LevelFiles.NonPurchaseBlocks;
    private readonly string _keyExperiment2 = LevelFiles.AppendedKeyLevels;
    private readonly string _keyExperiment3 = LevelFiles.InterleavedKeyLevels;
    private readonly string _nonPurchaseIndexPath = LevelFiles.NonPurchaseIndex;
    private readonly string _inPurchaseIndexPaht = LevelFiles.InPurchaseIndex;
    private readonly List<int> _nonPurchaseIndex = [];
    private readonly List<int> _inPurchaseIndex = [];
    private readonly Dictionary<int, Level> _nonPurchaseLevels = [];
    private readonly Dictionary<int, Level> _inPurchaseLevels = [];
    private readonly OrderedDictionary<int, Level> _levelKeyDic2 = [];
    private readonly OrderedDictionary<int, Level> _levelKeyDic3 = [];
    private readonly Dictionary<int, Level> _specialScope01Level = [];
    private readonly Dictionary<int, Level> _specialScope02Level = [];

    static LevelAssets() => LevelFiles.Register();

    private delegate void Loader(Dictionary<int, Level> cache, string prefix, int index);

    public Level? this[int index] => GetLevel(index);

    /// <summary>The most decoded levels that the store holds for any one of its sets.</summary>
    internal int MostLevelsInASet =>
        new[] { _nonPurchaseLevels, _inPurchaseLevels, _specialScope01Level, _specialScope02Level }.Max(set => set.Count);

    public static Level DecodeLevel(string secContent)
    {
        var compressed = GameManager.SecAssemblyLine.Clean(secContent)
            ?? throw new InvalidDataException("The level record cannot be deciphered.");
        return FieldJson.FromTrustedJson<Level>(TrellingEncrypt.DecompressString(compressed))
            ?? throw new InvalidDataException("The level record is empty.");
    }

    /// <summary>Reads the two count lists and the two sets of key levels, one after the other.</summary>
    public IEnumerator LoadLevelAsync()
    {
        yield return LoadCountList(_nonPurchaseIndexPath, _nonPurchaseIndex);
        yield return LoadCountList(_inPurchaseIndexPaht, _inPurchaseIndex);
        yield return LoadKeyLevels(_keyExperiment2, _levelKeyDic2);
        yield return LoadKeyLevels(_keyExperiment3, _levelKeyDic3);
    }

    public Level? GetLevel(int index) => GetLevel(index, LevelAudience.Current());

    internal Level? GetLevel(int index, LevelAudience audience)
    {
        var (isPurchaser, firstPaid, interleaves) = audience;
        var prefix = isPurchaser ? _inPurchaseLevelsPath : _nonPurchaseLevelsPath;
        var setCache = isPurchaser ? _inPurchaseLevels : _nonPurchaseLevels;
        var regular = (isPurchaser ? _inPurchaseIndex : _nonPurchaseIndex).Count;
        var total = regular + (interleaves ? _levelKeyDic3 : _levelKeyDic2).Count;

        if (!interleaves || !isPurchaser)
        {
            return Find(setCache, WrappedBy(total), NormalLoadLevel);
        }

        if (firstPaid < LatePurchaseStage || firstPaid >= total)
        {
            return Find(setCache, WrappedBy(total), ExperimentLoadLevel);
        }

        if (firstPaid >= regular)
        {
            return index < total
                ? Find(_nonPurchaseLevels, index, NormalLoadLevel)
                : Find(setCache, WrappedBy(total), ExperimentLoadLevel);
        }

        if (index >= regular)
        {
            return Find(_specialScope02Level, WrappedBy(regular), ExperimentLoadLevel);
        }

        return index >= LatePurchaseStage
            ? Find(_specialScope01Level, index, FileBlock)
            : Find(setCache, index, ExperimentLoadLevel);

        // A set too small to loop simply ends.
        int WrappedBy(int limit) =>
            index < limit || total <= LoopStart ? index : (index - limit) % (total - LoopStart) + LoopStart;

        Level? Find(Dictionary<int, Level> cache, int position, Loader load)
        {
            if (!cache.ContainsKey(position))
            {
                ForgetOtherBlocks(cache, position);
                load(cache, prefix, position);
            }

            return cache.GetValueOrDefault(position);
        }
    }

    private static IEnumerator LoadCountList(string path, List<int> countList) =>
        ResourceLoader.LoadScriptAssetAsync<IOLevelIndexAsses>(path, asset =>
        {
            countList.Clear();
            countList.AddRange(asset.levelsIndex);
        });

    private static IEnumerator LoadKeyLevels(string path, OrderedDictionary<int, Level> keyLevels) =>
        ResourceLoader.LoadScriptAssetAsync<SecIOLevelAssets>(path, asset =>
        {
            keyLevels.Clear();
            foreach (var level in asset.levels.Select(record => DecodeLevel(record.secContent)))
            {
                keyLevels.Add(level.id, level);
            }
        });

    /// <summary>
    /// Lets go of the levels of other blocks than that of a position about to be read. Play moves on board after board
    /// and reads a block once in a hundred boards, so the store would otherwise only grow over a long sitting.
    /// </summary>
    private static void ForgetOtherBlocks(Dictionary<int, Level> cache, int position)
    {
        var block = position / LevelFiles.BlockSize;
        foreach (var other in cache.Keys.Where(kept => kept / LevelFiles.BlockSize != block).ToList())
        {
            cache.Remove(other);
        }
    }

    /// <summary>Decodes all of a block before any of it is filed, so that a damaged one is tried again.</summary>
    private static Level[] ReadBlock(string prefix, int block)
    {
        var records = Assets.Load<SecIOLevelAssets>(prefix + block).levels.ToArray();
        var levels = new Level[records.Length];
        try
        {
            Parallel.For(0, records.Length, i => levels[i] = DecodeLevel(records[i].secContent));
        }
        catch (AggregateException errors)
        {
            ExceptionDispatchInfo.Throw(errors.InnerExceptions[0]);
        }

        return levels;
    }

    private static void FileBlock(Dictionary<int, Level> cache, string prefix, int index)
    {
        var block = index / LevelFiles.BlockSize;
        FileFrom(cache, block * LevelFiles.BlockSize, ReadBlock(prefix, block));
    }

    private static void FileFrom(Dictionary<int, Level> cache, int start, IEnumerable<Level> levels)
    {
        foreach (var (offset, level) in levels.Index())
        {
            cache[start + offset] = level;
        }
    }

    /// <summary>The regular levels in their order, followed by the key levels.</summary>
    private void NormalLoadLevel(Dictionary<int, Level> cache, string prefix, int index)
    {
        FileBlock(cache, prefix, index);
        if (index >= _nonPurchaseIndex.Count)
        {
            FileFrom(cache, _nonPurchaseIndex.Count, _levelKeyDic2.Values);
        }
    }

    /// <summary>The regular levels with each key level put in at its id, all within the first two blocks.</summary>
    private void ExperimentLoadLevel(Dictionary<int, Level> cache, string prefix, int index)
    {
        var keyCount = _levelKeyDic3.Count;
        var laterBlock = (index - keyCount) / LevelFiles.BlockSize;
        int[] blocks = laterBlock < 2 ? [0, 1] : [laterBlock];
        var position = laterBlock < 2 ? 0 : laterBlock * LevelFiles.BlockSize + keyCount;

        // A displaced level waits for a partner of the other parity, so first and second boards keep their places.
        var pending = new List<(int Position, Level Level)>();
        foreach (var level in blocks.SelectMany(block => ReadBlock(prefix, block)))
        {
            var isKeyPosition = _levelKeyDic3.TryGetValue(position, out var keyLevel);
            cache[position++] = keyLevel ?? level;
            if (!isKeyPosition)
            {
                continue;
            }

            pending.Add((position, level));
            if (pending.DistinctBy(entry => entry.Position % 2).Count() == 2)
            {
                var first = pending.Count == 3 ? 1 : 0;
                var released = pending[first..];
                pending.RemoveRange(first, released.Count);
                FileFrom(cache, position, released.Select(entry => entry.Level));
                position += released.Count;
            }
        }
    }
}
