namespace Kestrow.Host;

/// <summary>The priorities of the platform log.</summary>
public static class LogPriority
{
    public const int Verbose = 2;
    public const int Debug = 3;
    public const int Info = 4;
    public const int Warn = 5;
    public const int Error = 6;
    public const int Assert = 7;
}
