using Pelmora.Device;

namespace Kestrow.Host;

/// <summary>The game services of a phone: the registered settings, and a network state that follows reports.</summary>
public abstract class PhoneGameServices : IGameServices, INetworkObserver
{
    private GameServiceSettings _settings = new();
    private string? _currentNetwork;

    public event Action<IGameServices, string?>? OnNetworkChangedEvent;

    public void Initialize()
    {
        _settings = GameServiceSettings.LoadSettings();
        _currentNetwork = HttpUtils.GetNetworkKestrow();
        WatchNetwork();
    }

    public string Domain() => _settings.Domain;

    public string AppId() => _settings.AppId;

    public string? NetworkStatus() => _currentNetwork;

    /// <summary>Called by the monitor on any thread.</summary>
    public void OnNetworkChanged(string? networkDescription) => KestrowSyncContext.Post(() =>
    {
        var last = _currentNetwork;
        _currentNetwork = networkDescription;
        if (last != networkDescription)
            EngineLog.Raise(() => OnNetworkChangedEvent?.Invoke(this, networkDescription));
    });

    protected abstract void WatchNetwork();
}

/// <summary>The game services of Android, which follow the network monitor from the first frame on.</summary>
public sealed class GameServiceForAndroid : PhoneGameServices
{
    protected override void WatchNetwork() =>
        IContext.KestrowContext.Instance.OnFirstFrameEvent += () => Phone.Network.Register(this);
}

/// <summary>The game services of Apple's phones.</summary>
public sealed class GameServiceForApple : PhoneGameServices
{
    public static GameServiceForApple ServiceImpl => field ??= new GameServiceForApple();

    protected override void WatchNetwork() => NetworkMonitor.RegisterNetworkObserver(OnNetworkChanged);
}

/// <summary>Apple's side of the network monitor. No plug-in stands behind it, so no change is ever reported.</summary>
public static class NetworkMonitor
{
    public static void RegisterNetworkObserver(Action<string?> callback)
    {
    }
}
