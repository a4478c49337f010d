namespace Vorn.Box;

/// <summary>Measures the frame rate over a second of real time.</summary>
public sealed class FPSCalculator
{
    private const double WindowSeconds = 1;

    private int _frames;
    private double _measuredAt;

    public int FPS { get; private set; }

    /// <summary>Call once a frame.</summary>
    public void UpdateEvent()
    {
        _frames++;
        double elapsed = Time.RealTime - _measuredAt;
        if (elapsed < WindowSeconds)
            return;

        FPS = (int)(float)(_frames / elapsed);
        _frames = 0;
        _measuredAt = Time.RealTime;
    }
}
