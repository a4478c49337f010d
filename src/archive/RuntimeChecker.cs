using Kestrow.Host;

namespace Kestrow.Archive;

/// <summary>Keeps the registry and the archives' changes on the main thread, so that they need no locks.</summary>
internal static class RuntimeChecker
{
    public static bool IsMainThread() => SynchronizationContext.Current != null && KestrowSyncContext.IsKestrowThread;

    public static void CheckMainThread()
    {
        if (!IsMainThread())
            throw new AssertionException("Method Called required on main thread.");
    }
}
