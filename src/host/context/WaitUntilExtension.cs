namespace Kestrow.Host;

/// <summary>The awaiter of a condition that is tested once a frame.</summary>
public sealed class WaitUntilAWaiter : CoroutineAwaiter;

/// <summary>Makes a condition awaitable.</summary>
public static class WaitUntilExtension
{
    public static WaitUntilAWaiter GetAwaiter(this WaitUntil instruction) => instruction.GetVoidAwaiter();

    public static WaitUntilAWaiter GetVoidAwaiter(this WaitUntil instruction)
    {
        var awaiter = new WaitUntilAWaiter();
        KestrowHandlerContext.RunRoutine(Instructions.FromCoroutine(awaiter, instruction));
        return awaiter;
    }
}
