namespace Kestrow.Host;

/// <summary>What every framework wants to know about the platform it runs on.</summary>
public interface IGameServices
{
    void Initialize();

    string Domain();

    string AppId();

    /// <summary>One of the names of <see cref="HttpUtils"/>, or whatever the network monitor reported last.</summary>
    string? NetworkStatus();
}
