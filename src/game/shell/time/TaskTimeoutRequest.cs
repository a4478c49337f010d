namespace Pelmora.Game.Shell;

/// <summary>Makes a routine wait for a task to end, however it ends, but for no longer than some real time.</summary>
public sealed class TaskTimeoutRequest(Task task, float timeout) : WaitInstruction
{
    private readonly double _startTime = Time.RealTime;

    public override bool KeepWaiting => timeout > Time.RealTime - _startTime && !task.IsCompleted;
}
