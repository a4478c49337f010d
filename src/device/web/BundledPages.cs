namespace Pelmora.Device;

/// <summary>The addresses of the pages that ship with the game, for a deployment that publishes none.</summary>
public static class BundledPages
{
    public const string Terms = "about:terms";
    public const string Privacy = "about:privacy";
}
