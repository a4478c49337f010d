using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pelmora.Engine;

/// <summary>
/// Small per-device values by key, saved by the end of the frame that changed them. A key holds one kind of value;
/// reading it as another kind gives the fallback.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private const double RetrySeconds = 5;

    private static readonly SortedDictionary<string, object> Values = new(StringComparer.Ordinal);
    private static readonly Queue<Action<bool>> Waiting = new();
    private static string? _path;
    private static bool _isChanged;
    private static double _retryAt;

    /// <summary>The file was damaged or unreadable at some time, so a missing key may once have been there.</summary>
    public static bool MayHaveLostValues => _path is null || Files.WasSetAside(_path);

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key) => _isChanged |= Values.Remove(key);

    public static void DeleteAll()
    {
        _isChanged |= Values.Count > 0;
        Values.Clear();
    }

    /// <summary>
    /// Writes the changes now instead of at the end of the frame. A failed write is tried again later.
    /// </summary>
    public static void Save()
    {
        WriteChanges();
        bool isOnDisk = !_isChanged;
        for (int left = Waiting.Count; left > 0 && Waiting.TryDequeue(out var action); left--)
            EngineLog.Guard(action, isOnDisk);
    }

    /// <summary>
    /// Runs an action right after the next save, which is by the end of this frame, and tells it whether the values
    /// have reached the disk. This is for writes elsewhere that must never get ahead of the preferences.
    /// </summary>
    public static void AfterSave(Action<bool> action) => Waiting.Enqueue(action);

    internal static void Open(string path)
    {
        try
        {
            if (Files.ReadText(path) is { } text && !TryDecode(text))
                EngineLog.Warning($"The preferences were damaged; they are kept as {Files.SetAside(path)}.");
            _path = path;
        }
        catch (Exception error) when (Files.IsDiskError(error))
        {
            // The file may be fine, so this run must not replace it with its own few values.
            EngineLog.Error($"The preferences could not be read and will not be saved: {error.Message}");
        }
    }

    private static void WriteChanges()
    {
        if (!_isChanged || _path is null || (Time.RealTime < _retryAt && !Application.QuitRequested))
            return;

        try
        {
            Files.ReplaceText(_path, Encode());
            _isChanged = false;
        }
        catch (Exception error) when (Files.IsDiskError(error))
        {
            _retryAt = Time.RealTime + RetrySeconds;
            EngineLog.Error($"The preferences could not be saved: {error.Message}");
        }
    }

    private static T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        _isChanged |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    private static string Encode() =>
        new JObject(Values.Select(entry => new JProperty(entry.Key, entry.Value))).ToString(Formatting.Indented) + "\n";

    private static bool TryDecode(string text)
    {
        JObject entries;
        try
        {
            entries = FieldJson.ParseObject(text);
        }
        catch (JsonException)
        {
            return false;
        }

        var decoded = entries.Properties().Select(entry => (entry.Name, Value: Decode(entry.Value))).ToList();
        if (decoded.Exists(entry => entry.Value is null))
            return false;

        foreach (var (key, value) in decoded)
            Values[key] = value!;
        return true;
    }

    private static object? Decode(JToken token) => (token as JValue)?.Value switch
    {
        long number and >= int.MinValue and <= int.MaxValue => (int)number,
        double number => (float)number,
        string text => text,
        _ => null,
    };
}
