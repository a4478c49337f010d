namespace Kestrow.Host;

/// <summary>The game services inside an editor, where the settings may change between any two calls.</summary>
public sealed class GameServiceForPC : IGameServices
{
    private string? _currentNetwork;

    public void Initialize() => _currentNetwork = HttpUtils.GetNetworkKestrow();

    public string Domain() => GameServiceSettings.GeneratedProvider?.Invoke()?.Domain ?? "";

    public string AppId() => GameServiceSettings.GeneratedProvider?.Invoke()?.AppId ?? "";

    public string? NetworkStatus() => _currentNetwork;
}
