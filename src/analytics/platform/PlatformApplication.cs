namespace Kestrow.Analytics;

/// <summary>Holds the one platform service of the process.</summary>
public sealed class PlatformApplication : AndroidPlatformService
{
    private PlatformApplication()
    {
    }

    public static PlatformApplication Application { get; } = new();
}
