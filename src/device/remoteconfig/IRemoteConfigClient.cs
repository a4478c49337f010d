namespace Pelmora.Device;

/// <summary>
/// The vendor's remote configuration client: defaults, fetched values, and the step that activates them.
/// </summary>
public interface IRemoteConfigClient
{
    /// <summary>
    /// Raised, on any thread, when the server has published a change; the values still need activating.
    /// </summary>
    event EventHandler<ConfigUpdateEventArgs>? OnConfigUpdateListener;

    ConfigInfo? Info { get; }

    IReadOnlyDictionary<string, RemoteValue> AllValues { get; }

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    Task SetConfigSettingsAsync(ConfigSettings settings);

    /// <summary>Fetches, unless the last fetch is younger than <paramref name="cacheExpiration"/>.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Puts the fetched values in force; true when they differ from those in force before.</summary>
    Task<bool> ActivateAsync();

    RemoteValue GetValue(string key);

    /// <summary>Tells the server what to target values by, as one JSON object of texts.</summary>
    void SetCustomSignals(string json);
}
