namespace Kestrow.Config;

/// <summary>
/// Remembers whose properties were last set, so that those of experiments that are gone can be cleared.
/// </summary>
public sealed class ExperimentLoadResult
{
    public int[] lastIdArray = [];
}
