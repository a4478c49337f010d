using System.Runtime.CompilerServices;

namespace Kestrow.Archive;

/// <summary>
/// Awaits background work through the main thread's queue even when it has already ended, so that which changes
/// share a write, and in which frame a load ends, never depend on how fast the disk was.
/// </summary>
internal static class BackgroundResumption
{
    private const ConfigureAwaitOptions Later =
        ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding;

    public static ConfiguredTaskAwaitable ResumeLater(this Task work) => work.ConfigureAwait(Later);

    public static ConfiguredTaskAwaitable<T> ResumeLater<T>(this Task<T> work) => work.ConfigureAwait(Later);
}
