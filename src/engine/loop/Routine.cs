using System.Collections;

namespace Pelmora.Engine;

/// <summary>
/// A running frame routine. It may yield nothing (to go on in the next frame), a <see cref="WaitInstruction"/>, a task,
/// another routine, or an enumerator, which runs to its end first.
/// </summary>
public sealed class Routine : WaitInstruction
{
    private readonly Stack<IEnumerator> _steps = new();
    private object? _awaited;
    private int _yieldedInFrame = -1;

    internal Routine(IEnumerator steps, Component? owner)
    {
        _steps.Push(steps);
        Owner = owner;
    }

    public bool IsDone { get; private set; }

    public override bool KeepWaiting => !IsDone;

    internal Component? Owner { get; }

    internal bool AwaitsEndOfFrame => _awaited is WaitForEndOfFrame;

    /// <summary>Starts a routine that belongs to no component. It runs up to its first yield at once.</summary>
    public static Routine Start(IEnumerator steps) => RoutineScheduler.Start(steps, owner: null);

    public void Stop() => IsDone = true;

    /// <summary>Goes on if what the routine waits for has happened.</summary>
    internal void Resume()
    {
        try
        {
            if (!IsDone && !IsWaiting())
                Advance();
        }
        catch (Exception error)
        {
            IsDone = true;
            EngineLog.Exception(error);
        }
    }

    private bool IsWaiting() => _awaited switch
    {
        WaitForEndOfFrame => false,
        _ when _yieldedInFrame == Time.FrameCount => true,
        WaitInstruction instruction => instruction.KeepWaiting,
        Task task => !task.IsCompleted,
        _ => false,
    };

    private void Advance()
    {
        while (!IsDone && _steps.TryPeek(out var current))
        {
            if (!current.MoveNext())
            {
                _steps.Pop();
            }
            else if (current.Current is IEnumerator nested)
            {
                _steps.Push(nested);
            }
            else
            {
                _awaited = current.Current;
                _yieldedInFrame = Time.FrameCount;
                return;
            }
        }

        IsDone = true;
    }
}
