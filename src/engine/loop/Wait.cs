/*
 * Turns wait instructions into tasks by polling them from a routine. The other waits all lead to
 * For, which starts Poll at once on the main thread and posts it from elsewhere. Poll yields
 * before each check, and TryComplete settles the task and so ends the routine.
 */
using System.Collections;

namespace Pelmora.Engine;

/// <summary>
/// Awaitable waits on the frame loop. They complete on the main thread and never in the frame that began them. Pass a
/// node's <see cref="Node.Lifetime"/> to have a wait cancelled when the node is destroyed.
/// </summary>
public static class Wait
{
    public static Task Seconds(double seconds, CancellationToken cancellation = default) =>
        For(new WaitForSeconds(seconds), cancellation);

    public static Task RealSeconds(double seconds, CancellationToken cancellation = default) =>
        For(new WaitForRealSeconds(seconds), cancellation);

    public static Task NextFrame(CancellationToken cancellation = default) => Frames(1, cancellation);

    public static Task Frames(int count, CancellationToken cancellation = default)
    {
        // Called on the main thread in frame 10 with a count of 2, this completes in frame 12; a
        // count of 0 still takes until frame 11.
        int due = Time.FrameCount + count;
        return Until(() => Time.FrameCount >= due, cancellation);
    }

    public static Task Until(Func<bool> condition, CancellationToken cancellation = default) =>
        For(new WaitUntil(condition), cancellation);

    public static Task For(WaitInstruction instruction, CancellationToken cancellation = default)
    {
        var completion = new TaskCompletionSource();
        var steps = Poll(instruction, completion, cancellation);
        if (Loop.IsMainThread)
            Routine.Start(steps);
        else
            Loop.Post(() => Routine.Start(steps));
        return completion.Task;
    }

    private static IEnumerator Poll(WaitInstruction instruction, TaskCompletionSource completion, CancellationToken token)
    {
        do
        {
            // Other instructions yield null, so the routine comes back every frame and notices a
            // cancellation while the instruction still waits.
            yield return instruction as WaitForEndOfFrame;
        }
        while (!TryComplete(instruction, completion, token));
    }

    private static bool TryComplete(WaitInstruction instruction, TaskCompletionSource completion, CancellationToken token)
    {
        // Tested first, so cancellation wins over a condition met in the same frame, and the
        // condition is not called again.
        if (token.IsCancellationRequested)
            return completion.TrySetCanceled(token);

        try
        {
            return !instruction.KeepWaiting && completion.TrySetResult();
        }
        catch (Exception error)
        {
            return completion.TrySetException(error);
        }
    }
}
