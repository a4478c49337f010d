using System.Collections;

namespace Kestrow.Host;

/// <summary>The routines that wait for something and then hand its value, or its error, to an awaiter.</summary>
public static class Instructions
{
    public static IEnumerator FromCoroutine(CoroutineAwaiter awaiter, WaitInstruction instruction)
    {
        var guarded = new GuardedWait(instruction);

        // The engine knows the end-of-frame wait by its type, so that one cannot be wrapped.
        yield return instruction is WaitForEndOfFrame ? instruction : guarded;
        awaiter.NotifyCompleted(guarded.Failure);
    }

    public static IEnumerator FromRequest(CoroutineAwaiter<object?> awaiter, AssetRequest request)
    {
        yield return request;

        object? asset = null;
        Exception? failure = null;
        try
        {
            asset = request.Asset;
        }
        catch (Exception error)
        {
            failure = error;
        }

        awaiter.NotifyCompleted(asset, failure);
    }

    public static IEnumerator FromIEnumerator(CoroutineAwaiter<object?> awaiter, IEnumerator enumerator)
    {
        Exception? failure = null;
        var routine = new CatchableEnumerator(enumerator, error => failure = error);
        yield return routine;
        awaiter.NotifyCompleted(routine.LastYielded, failure);
    }

    /// <summary>Ends when the instruction does, or when asking it throws.</summary>
    private sealed class GuardedWait(WaitInstruction instruction) : WaitInstruction
    {
        public Exception? Failure { get; private set; }

        public override bool KeepWaiting
        {
            get
            {
                try
                {
                    return instruction.KeepWaiting;
                }
                catch (Exception error)
                {
                    Failure = error;
                    return false;
                }
            }
        }
    }
}
