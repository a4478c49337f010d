namespace Mirevo.Core.Utils;

/// <summary>A wait that the frame loop polls, and that cannot be started again.</summary>
internal abstract class SingleUseWait : WaitInstruction
{
    protected const double NotPolledYet = -1;

    public void Reset() => throw new NotSupportedException("Not Support Reset");
}

/// <summary>Waits in real time for about as long as some frames take, however slow they are.</summary>
internal sealed class WaitForFrames(int frameCount) : SingleUseWait
{
    private const float LongestFrame = 0.05f;

    private readonly WaitForRealSeconds _wait = new(frameCount * Math.Min(Time.RealDeltaTime, LongestFrame));

    public override bool KeepWaiting => _wait.KeepWaiting;
}

/// <summary>Waits until a condition holds, asking at most once in an interval of real time.</summary>
/// <param name="checkAction">Gets each answer.</param>
internal sealed class WaitUntilWithInterval(
    Func<bool> predicate,
    float intervalSeconds,
    Action<bool>? checkAction = null)
    : SingleUseWait
{
    private double _nextCheckTime = NotPolledYet;

    /// <summary>The last answer; setting it ends the wait.</summary>
    public bool Completed { get; set; }

    public override bool KeepWaiting
    {
        get
        {
            if (!Completed && Time.RealTime >= _nextCheckTime)
            {
                _nextCheckTime = Time.RealTime + intervalSeconds;
                Completed = predicate();
                checkAction?.Invoke(Completed);
            }

            return !Completed;
        }
    }
}

/// <summary>Waits for an amount of game time from its first poll on, unless it is cancelled.</summary>
internal sealed class CancellationWaitForSeconds(float seconds) : SingleUseWait
{
    private double _waitUntilTime = NotPolledYet;

    public bool Canceled { get; private set; }

    public override bool KeepWaiting
    {
        get
        {
            if (_waitUntilTime == NotPolledYet)
                _waitUntilTime = Time.Now + seconds;
            return !Canceled && Time.Now < _waitUntilTime;
        }
    }

    public void Cancel() => Canceled = true;
}
