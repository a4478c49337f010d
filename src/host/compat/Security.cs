using Pelmora.Device;

namespace Kestrow.Host;

/// <summary>The formats of the native cipher.</summary>
public enum SecurityVersion
{
    V1 = 1,
    V2 = 2,
}

/// <summary>The code by which the native cipher tells the maker's applications apart; only ours is named.</summary>
public enum SecurityApps
{
    Trelling = 7,
}

/// <summary>The bridge to the phone's native cipher.</summary>
public static class Security
{
    public static string? Encrypt(
        string? source, int appId, SecurityVersion version = SecurityVersion.V2, string? ivs = null) =>
        Phone.Security.Encrypt(source, appId, (int)version, ivs);
}
