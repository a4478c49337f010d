namespace Pelmora.Engine;

/// <summary>How hard pressed the device is for memory.</summary>
public enum MemoryUsage
{
    Unknown,
    Low,
    Medium,
    High,
    Critical,
}
