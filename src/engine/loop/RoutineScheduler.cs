/*
 * Keeps the running routines in one list that two passes a frame walk by index, the second for
 * those awaiting the end of the frame. Stopping only marks a routine; the list shrinks after the
 * second pass.
 */
using System.Collections;

namespace Pelmora.Engine;

/// <summary>Resumes the running routines in the order they were started.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(IEnumerator steps, Component? owner)
    {
        var routine = new Routine(steps, owner);
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in Running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Resume() => Resume(endOfFrame: false);

    public static void ResumeAtEndOfFrame()
    {
        Resume(endOfFrame: true);
        Running.RemoveAll(static routine => routine.IsDone);
    }

    private static void Resume(bool endOfFrame)
    {
        // Routines started during the pass have already run to their first yield, so they wait for
        // a later one.
        int count = Running.Count;
        for (int i = 0; i < count; i++)
        {
            if (Running[i].AwaitsEndOfFrame == endOfFrame)
                Running[i].Resume();
        }
    }
}
