namespace Kestrow.Host;

/// <summary>Where a command line came from.</summary>
public enum Source
{
    Unknown = 0,
    HelperApp = 1,
    DeepLink = 2,
    DebugPanel = 3,
}
