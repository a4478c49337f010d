namespace Pelmora.Device;

/// <summary>Tells addresses on the web from everything else that a setting may hold.</summary>
public static class WebAddress
{
    public static bool IsHttp(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
