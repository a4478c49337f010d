namespace Kestrow.Host;

/// <summary>Waits until the frame counter has advanced by a number of frames.</summary>
public sealed class WaitForFrames(int skipFrames) : WaitInstruction
{
    private readonly int _targetFrameCount = Time.FrameCount + skipFrames;

    public override bool KeepWaiting => Time.FrameCount < _targetFrameCount;
}
