namespace Pelmora.Game.LevelPlay;

/// <summary>Serves the files of the levels folder as assets, under the keys that the store asks for.</summary>
internal static class LevelFiles
{
    public const int BlockSize = 100;

    public const string InPurchaseBlocks = "Experiment3Level/experiment_";
    public const string NonPurchaseBlocks = "Experiment2Level/experiment_";
    public const string AppendedKeyLevels = "keyExperiment2";
    public const string InterleavedKeyLevels = "keyExperiment3";
    public const string NonPurchaseIndex = "experimentAIndex";
    public const string InPurchaseIndex = "experimentBIndex";

    /// <summary>The file behind a key, relative to the assets folder.</summary>
    public static string PathOf(string key) => $"levels/{key}.json";

    public static void Register()
    {
        Serve<SecIOLevelAssets>(InPurchaseBlocks, NonPurchaseBlocks, AppendedKeyLevels, InterleavedKeyLevels);
        Serve<IOLevelIndexAsses>(NonPurchaseIndex, InPurchaseIndex);
    }

    private static void Serve<T>(params string[] prefixes)
    {
        foreach (var prefix in prefixes)
        {
            Assets.RegisterSource(prefix, rest => FieldJson.FromJson<T>(Assets.ReadText(PathOf(prefix + rest))));
        }
    }
}
