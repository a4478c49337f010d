namespace Kestrow.Analytics.Extensions.UserValues;

/// <summary>Takes over the four files in which an earlier version kept its sums and crossed thresholds.</summary>
internal static class MigrateUtility
{
    private const string ECpmFile = "O_Storage_ECpmRecord";

    private static readonly (string File, UserValueType Type)[] ValueFiles =
    [
        ("UserValueRecord", UserValueType.AdValue),
        ("O_Storage_IAPRecord", UserValueType.IapValue),
        ("O_Storage_MixRecord", UserValueType.MixValue),
    ];

    public static async Task Migrate()
    {
        await MigrateECpmRecord();
        foreach (var (file, type) in ValueFiles)
        {
            await new LegacyFile(file).MigrateAsync(
                RevenueRecord.FromLegacyJson, record => type.GetArchiveName(record.EventKey));
        }
    }

    /// <summary>Unlike the value files, this one stays where it is unless it was really taken over.</summary>
    private static async Task MigrateECpmRecord()
    {
        var file = new LegacyFile(ECpmFile);
        if (!file.Exists)
            return;

        var archive = await AdvertiseValueRecord.OpenAsync();
        if (archive.MemoryValue is not null)
            return;
        if (AdvertiseValueRecord.FromLegacyJson(await file.ReadAsync()) is not { } record)
            return;

        await archive.Store(record);
        if (Files.System.Exists(archive.FilePath))
            LegacyFile.DeleteFileSafety(Files.InData(ECpmFile));
    }
}
