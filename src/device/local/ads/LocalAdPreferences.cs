/*
 * Keeps the ad plug-in's key-value pairs in memory and mirrors them to a file. The file is read
 * once, on first use, and rewritten whole after each real change. One lock guards both the object
 * and the file, so calls may come from several threads. Disk errors are logged and never reach the
 * caller.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pelmora.Device;

/// <summary>The plug-in's store as one flat JSON object in the data folder.</summary>
public sealed class LocalAdPreferences : IAdPreferences
{
    public const string FileName = "device/ad-preferences.json";

    private readonly Lock _gate = new();
    private readonly string _path = Files.InData(FileName);

    /// <summary>
    /// Read only while _gate is held, since the first access loads the file and must not run twice.
    /// </summary>
    private JObject Values => field ??= Read();

    public void PutString(string key, string value) => Put(key, value);

    public string GetString(string key, string fallback) => Get(key, JTokenType.String, fallback);

    public void PutFloat(string key, float value) => Put(key, value);

    public float GetFloat(string key, float fallback) => Get(key, JTokenType.Float, fallback);

    public void PutLong(string key, long value) => Put(key, value);

    public void PutBoolean(string key, bool value) => Put(key, value);

    public bool GetBoolean(string key, bool fallback) => Get(key, JTokenType.Boolean, fallback);

    public bool Contains(string key)
    {
        lock (_gate)
            return Values.ContainsKey(key);
    }

    public void Remove(string key)
    {
        lock (_gate)
        {
            if (Values.Remove(key))
                Write();
        }
    }

    /// <summary>
    /// The stored type must match exactly: a key holding the integer 3 gives the fallback when read
    /// as a float, and so does an absent key.
    /// </summary>
    private T Get<T>(string key, JTokenType kind, T fallback)
    {
        lock (_gate)
            return Values[key] is { } value && value.Type == kind ? value.ToObject<T>()! : fallback;
    }

    private void Put(string key, JToken value)
    {
        lock (_gate)
        {
            // An unchanged value costs no disk write. A value of another type counts as changed,
            // even if its text is the same.
            if (JToken.DeepEquals(Values[key], value))
                return;

            Values[key] = value;
            Write();
        }
    }

    private JObject Read()
    {
        try
        {
            // Without text to read, the store begins as an empty object.
            return FieldJson.ParseObject(Files.ReadText(_path) ?? "{}");
        }
        catch (Exception error) when (error is JsonException || Files.IsDiskError(error))
        {
            EngineLog.Warning($"{FileName} cannot be read and starts empty: {error.Message}");
            return [];
        }
    }

    /// <summary>
    /// Call with _gate held. After a failure the values stay in memory, and the next change tries
    /// to write them all again.
    /// </summary>
    private void Write()
    {
        try
        {
            Files.ReplaceText(_path, Values.ToString());
        }
        catch (Exception error) when (Files.IsDiskError(error))
        {
            EngineLog.Warning($"{FileName} cannot be saved: {error.Message}");
        }
    }
}
