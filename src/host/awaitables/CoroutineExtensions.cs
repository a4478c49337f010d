using System.Collections;

namespace Kestrow.Host;

/// <summary>Makes wait instructions, asset requests and routines awaitable; they run on the host object.</summary>
public static class CoroutineExtensions
{
    public static CoroutineAwaiter GetAwaiter(this WaitInstruction instruction) =>
        Run(new CoroutineAwaiter(), awaiter => Instructions.FromCoroutine(awaiter, instruction));

    /// <summary>The result is the asset, or none when there is no such asset.</summary>
    public static CoroutineAwaiter<object?> GetAwaiter(this AssetRequest request) =>
        Run(new CoroutineAwaiter<object?>(), awaiter => Instructions.FromRequest(awaiter, request));

    /// <summary>The result is the last value that the routine yielded.</summary>
    public static CoroutineAwaiter<object?> GetAwaiter(this IEnumerator routine) =>
        Run(new CoroutineAwaiter<object?>(), awaiter => Instructions.FromIEnumerator(awaiter, routine));

    private static TAwaiter Run<TAwaiter>(TAwaiter awaiter, Func<TAwaiter, IEnumerator> routineFor)
    {
        KestrowHandlerContext.RunRoutine(routineFor(awaiter));
        return awaiter;
    }
}
