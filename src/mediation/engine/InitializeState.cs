/*
 * Tracks a start-up's progress; completion covers failure too, so a caller that needs success must
 * compare with Succeeded.
 */
namespace Kestrow.Mediation;

/// <summary>How far a start-up has come.</summary>
internal enum InitializeState
{
    NotStart = 0,
    Initializing = 1,
    Succeeded = 2,
    Failed = 3,
}

internal static class InitializeStateExtensions
{
    public static bool IsComplete(this InitializeState state) =>
        state is InitializeState.Succeeded or InitializeState.Failed;
}
