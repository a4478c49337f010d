namespace Kestrow.Host;

/// <summary>How far a package or a hosted service has come in its start-up.</summary>
public enum Status
{
    Idle = 0,
    Initializing = 1,
    Initialized = 2,
    InitializeFailed = 3,
}

/// <summary>How a start-up ended.</summary>
public enum InitResult
{
    Success = 0,
    Failure = 1,
}
