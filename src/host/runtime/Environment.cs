namespace Kestrow.Host.Runtime;

/// <summary>Which back-ends the package talks to. Its namespace keeps it apart from the system's class.</summary>
public enum Environment
{
    Debug = 0,
    SandBox = 1,
    Production = 2,
}
