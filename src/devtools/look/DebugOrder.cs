namespace Pelmora.DevTools;

/// <summary>The drawing order of the tools, all of which lie over the game and the phone's pages.</summary>
internal static class DebugOrder
{
    /// <summary>Below the newer box, whose alerts the legacy panels raise too.</summary>
    public const int LegacyBox = 90_000;

    public const int Box = 100_000;

    public const int Terminal = 110_000;
}
