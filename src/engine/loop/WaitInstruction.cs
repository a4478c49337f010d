namespace Pelmora.Engine;

/// <summary>Something a routine yields in order to wait. It is asked once a frame, from the next frame on.</summary>
public abstract class WaitInstruction
{
    public abstract bool KeepWaiting { get; }
}

/// <summary>Waits for an amount of game time.</summary>
public sealed class WaitForSeconds(double seconds) : WaitInstruction
{
    private readonly double _due = Time.Now + seconds - Time.Tolerance;

    public override bool KeepWaiting => Time.Now < _due;
}

/// <summary>Waits for an amount of real time.</summary>
public sealed class WaitForRealSeconds(double seconds) : WaitInstruction
{
    private readonly double _due = Time.RealTime + seconds - Time.Tolerance;

    public override bool KeepWaiting => Time.RealTime < _due;
}

/// <summary>Waits until a condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : WaitInstruction
{
    public override bool KeepWaiting => !condition();
}

/// <summary>Waits until this frame's updates have all run.</summary>
public sealed class WaitForEndOfFrame : WaitInstruction
{
    public override bool KeepWaiting => false;
}
