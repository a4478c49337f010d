namespace Kestrow.Analytics.Extensions.Remote;

/// <summary>What value prediction is to do today.</summary>
internal enum CheckResult
{
    /// <summary>Stored weights apply, but no new ones are asked for.</summary>
    Ignore = 0,

    /// <summary>No weights apply.</summary>
    Disable = 1,

    /// <summary>Weights apply, and new ones are due.</summary>
    Enable = 2,
}
