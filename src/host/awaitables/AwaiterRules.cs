using System.Runtime.ExceptionServices;

namespace Kestrow.Host;

/// <summary>The checks that all the host's awaiters make.</summary>
internal static class AwaiterRules
{
    public static void RefuseLateContinuation(bool isCompleted, string awaiter)
    {
        if (isCompleted)
            throw new Exception($"Method [OnCompleted] Called after completed in class {awaiter}.");
    }

    public static void CheckOutcome(bool isCompleted, Exception? failure)
    {
        if (!isCompleted)
            throw new Exception("Can not call [GetResult] method before completed.");

        if (failure != null)
            ExceptionDispatchInfo.Throw(failure);
    }
}
