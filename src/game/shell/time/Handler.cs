using System.Collections;

namespace Pelmora.Game.Shell;

/// <summary>Runs after a delay and may hand back something more for the routine to wait on.</summary>
public delegate object? YieldCallback();

/// <summary>Delayed calls, and the waits that frame routines are built from.</summary>
public static class Handler
{
    /// <summary>Runs an action after some real time, or at once for none. Its error goes to the log.</summary>
    public static void Delay(float duration, Action? action)
    {
        Routine.Start(Steps());

        IEnumerator Steps()
        {
            yield return DelayAccumulate(duration);
            action?.Invoke();
        }
    }

    public static IEnumerator Delay(float seconds) => DelayAccumulate(seconds);

    /// <summary>Waits in real time.</summary>
    public static IEnumerator DelayAccumulate(float seconds)
    {
        if (seconds > 0)
            yield return new WaitForRealSeconds(seconds);
    }

    public static IEnumerator DelayScaled(float seconds) => DelayScaledAccumulate(seconds);

    /// <summary>Waits in game time.</summary>
    public static IEnumerator DelayScaledAccumulate(float seconds)
    {
        if (seconds > 0)
            yield return new WaitForSeconds(seconds);
    }

    /// <summary>Waits in game time, calls the action, and then waits on whatever that returns.</summary>
    /// <remarks>
    /// The lower priority keeps a lambda that happens to have a value, such as an assignment, from picking this
    /// overload and never running; pass a <see cref="YieldCallback"/> to get it.
    /// </remarks>
    [System.Runtime.CompilerServices.OverloadResolutionPriority(-1)]
    public static IEnumerator Delay(float duration, YieldCallback action)
    {
        yield return new WaitForSeconds(duration);
        if (action() is { } instruction)
            yield return instruction;
    }

    public static IEnumerator DoDelayForDuration(float duration, Action action)
    {
        yield return new WaitForSeconds(duration);
        action();
    }

    public static IEnumerator DoDelayForFrame(int count, Action action)
    {
        for (int frame = 0; frame < count; frame++)
            yield return new WaitForEndOfFrame();
        action();
    }

    public static IEnumerator DoWait(Func<bool> condition, Action action)
    {
        do
        {
            yield return new WaitForEndOfFrame();
        }
        while (!condition());

        action();
    }
}
