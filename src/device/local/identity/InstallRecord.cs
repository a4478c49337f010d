using Newtonsoft.Json;

namespace Pelmora.Device;

/// <summary>The made-up ids and the package times of this data folder; nothing of the real machine.</summary>
internal sealed class InstallRecord
{
    private const string FileName = "device/install.json";

    public string deviceId = Guid.NewGuid().ToString();
    public string advertisingId = Guid.NewGuid().ToString();
    public string analyticsInstanceId = Guid.NewGuid().ToString("N");
    public long firstInstallTime = Now;
    public long lastUpdateTime;
    public int versionCode;

    public static InstallRecord Current => field ??= Load();

    private static long Now => Clock.Provider.GetUtcNow().ToUnixTimeMilliseconds();

    private static InstallRecord Load()
    {
        var path = Files.InData(FileName);
        var record = Read(path) ?? new InstallRecord();
        if (record.versionCode != Application.VersionCode)
        {
            record.versionCode = Application.VersionCode;
            record.lastUpdateTime = Now;
            var json = FieldJson.ToJson(record, indented: true);
            Background.Run(() => Save(path, json)).Forget();
        }

        return record;
    }

    private static InstallRecord? Read(string path)
    {
        try
        {
            return FieldJson.FromJson<InstallRecord>(Files.ReadText(path));
        }
        catch (Exception error) when (error is JsonException || Files.IsDiskError(error))
        {
            EngineLog.Warning($"{FileName} cannot be read, so the device gets new ids: {error.Message}");
            return null;
        }
    }

    private static void Save(string path, string json)
    {
        try
        {
            Files.ReplaceText(path, json);
        }
        catch (Exception error) when (Files.IsDiskError(error))
        {
            EngineLog.Warning($"{FileName} cannot be written: {error.Message}");
        }
    }
}
