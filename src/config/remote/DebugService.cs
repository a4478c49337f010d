/*
 * Copies the configured entries into a dictionary at initialization and answers lookups from it.
 * The shared fetch task completes with success once that copy is done, so callers who await it
 * earlier are released only when the values can be read. A refresh returns the same task and does
 * not read the settings again.
 */
using System.Text;

namespace Kestrow.Config;

/// <summary>The source that serves the local defaults alone; it never fetches and never notifies.</summary>
internal sealed class DebugService(RemoteConfigModule module)
    : PackageService<RemoteConfigModule>(module), IRemoteConfigService
{
    public override bool Enable => MainModule.PackageSettings.Debug;

    public Task<InitResult> InitTask { get; } = Task.FromResult(InitResult.Success);

    private TaskCompletionSource<FetchResult> FetchTaskCompletionSource { get; } = new();

    private Dictionary<string, Model.ConfigValue> ConfigDict { get; } = [];

    public void RegisterConfigChangedEvent(Action? action, bool stick)
    {
    }

    public void UnRegisterConfigChangedEvent(Action? action)
    {
    }

    public Task<FetchResult> OnGetFetchResultAsync(RemoteSource remoteSource) => FetchTaskCompletionSource.Task;

    public Task<FetchResult> OnRefreshRemoteAsync(RemoteSource remoteSource) => FetchTaskCompletionSource.Task;

    /// <summary>
    /// An unknown key gives an empty value marked None, not null, so callers can tell it from a
    /// configured entry, which is marked Local.
    /// </summary>
    public IConfigValue OnGetConfigValue(string key) =>
        ConfigDict.GetValueOrDefault(key, new Model.ConfigValue([], ValueSource.None));

    protected override void OnInitializing(RemoteConfigModule module)
    {
        module.Register(RemoteSource.Debug, this);
        ConfigDict.Clear();
        foreach (var entry in module.PackageSettings.ConfigList)
        {
            // Assigning by index lets a repeated key pass: with two entries for one key, the later
            // text wins.
            ConfigDict[entry.Key] = new Model.ConfigValue(Encoding.UTF8.GetBytes(entry.Text), ValueSource.Local);
            Log($"[{ValueSource.Local}]{entry.Key}:{entry.Text}", LogLevel.Debug);
        }

        SetStatus(Status.Initialized);
        // Completed last, after the dictionary is filled; on a repeated initialization this call
        // changes nothing.
        FetchTaskCompletionSource.TrySetResult(FetchResult.Success);
    }
}
