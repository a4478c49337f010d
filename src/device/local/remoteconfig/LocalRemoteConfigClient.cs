using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pelmora.Device;

/// <summary>
/// Serves remote values from a file in the data folder: one JSON object, key to text. It keeps no cache, so an edit
/// takes effect at the next fetch, or as a published change when the window regains the focus.
/// </summary>
public class LocalRemoteConfigClient : IRemoteConfigClient
{
    public const string FileName = "device/remote-config.json";
    public const string Service = "remote-config";

    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public LocalRemoteConfigClient() => Application.FocusChanged += LookForEdits;

    public event EventHandler<ConfigUpdateEventArgs>? OnConfigUpdateListener;

    public ConfigInfo? Info { get; private set; } = new(LastFetchStatus.Pending);

    public IReadOnlyDictionary<string, RemoteValue> AllValues =>
        _defaults.Keys.Union(_active.Keys).ToDictionary(key => key, GetValue);

    public virtual Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        _defaults = defaults.ToDictionary(
            entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "");
        return Task.CompletedTask;
    }

    public virtual Task SetConfigSettingsAsync(ConfigSettings settings) => Task.CompletedTask;

    // Read at once: packages that do not wait for the fetch then see the file on the very first start.
    public virtual Task FetchAsync(TimeSpan cacheExpiration)
    {
        Info = new ConfigInfo(TryFetch() ? LastFetchStatus.Success : LastFetchStatus.Failure);
        return Task.CompletedTask;
    }

    public virtual Task<bool> ActivateAsync()
    {
        var changed = HasNews();
        _active = _fetched;
        return Task.FromResult(changed);
    }

    public RemoteValue GetValue(string key)
    {
        if (_active.TryGetValue(key, out var text))
            return new RemoteValue(Encoding.UTF8.GetBytes(text), ValueOrigin.RemoteValue);

        return _defaults.TryGetValue(key, out text)
            ? new RemoteValue(Encoding.UTF8.GetBytes(text), ValueOrigin.DefaultValue)
            : new RemoteValue(default, ValueOrigin.StaticValue);
    }

    public void SetCustomSignals(string json) =>
        ServiceJournal.Write(Service, "signals", "custom_signals", ParseTexts(json));

    private void LookForEdits(bool hasFocus)
    {
        if (hasFocus && OnConfigUpdateListener is { } listeners && TryFetch() && HasNews())
            listeners(this, new ConfigUpdateEventArgs(RemoteConfigError.None));
    }

    private bool HasNews() => _fetched.Count != _active.Count || _fetched.Except(_active).Any();

    private bool TryFetch()
    {
        if (!Application.IsOnline)
            return false;

        try
        {
            _fetched = Files.ReadText(Files.InData(FileName)) is { } json ? ParseTexts(json) : [];
            return true;
        }
        catch (Exception error) when (error is JsonException || Files.IsDiskError(error))
        {
            EngineLog.Warning($"{FileName} cannot be read as a JSON object, so the fetch fails: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// A value that is not a text stands for its own JSON, which spares whoever edits the file the escaping.
    /// </summary>
    private static Dictionary<string, string> ParseTexts(string json) => FieldJson.ParseObject(json).Properties()
        .ToDictionary(
            member => member.Name,
            member => member.Value is JValue { Value: string text } ? text : member.Value.ToString(Formatting.None));
}
