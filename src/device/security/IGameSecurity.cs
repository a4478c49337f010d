namespace Pelmora.Device;

/// <summary>The phone's native cipher. The form of its output is its own business.</summary>
public interface IGameSecurity
{
    string? Encrypt(string? source, int appId, int version, string? ivs);
}
