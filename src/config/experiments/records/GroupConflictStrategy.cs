namespace Kestrow.Config;

/// <summary>What happens when a stored grouping no longer fits the configuration.</summary>
public enum GroupConflictStrategy
{
    NotSupported = 0,
    RegroupNewInstallUser = 1,
    RegroupAll = 2,
    RegroupNewUser = 3,
}
