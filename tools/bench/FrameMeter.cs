using System.Diagnostics;
using Pelmora.Desktop;
using Pelmora.Game.LevelPlay;
using SkiaSharp;

namespace Pelmora.Tools.Bench;

/// <summary>
/// Runs the game's frames in the window at their real pace and times them. Each is followed by a frame of the bare
/// loop, so that whatever else the machine is doing slows both alike.
/// </summary>
internal sealed class FrameMeter(GameWindow window) : IDisposable
{
    private readonly BareLoop _bare = new(GpuOf(window));
    private readonly List<DrawnSprite> _drawn = [];
    private List<FrameSample>? _samples;
    private List<DrawnSprite> _fullBoard = [];
    private bool _followsGame;

    private static int ScrewActions =>
        LevelTempData.ScrewOutCount + LevelTempData.ScrewStepCount + LevelTempData.ScrewInCount;

    /// <summary>Times the frames of some play, each against as many sprites as it drew itself.</summary>
    public List<FrameSample> MeasureBoard(Action play)
    {
        (_followsGame, Renderer.SpriteDrawn) = (true, _drawn.Add);
        var samples = Measure(play);
        (_followsGame, Renderer.SpriteDrawn) = (false, null);
        _bare.Imitate(_fullBoard);
        return samples;
    }

    /// <summary>Times the frames of some play against the sprites of the board that was measured before.</summary>
    public List<FrameSample> Measure(Action play)
    {
        var samples = _samples = [];
        play();
        _samples = null;
        return samples;
    }

    public void RunFrame(double delta)
    {
        _drawn.Clear();
        int actions = ScrewActions;
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        long started = Stopwatch.GetTimestamp();
        window.RunFrame(delta);
        double game = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        long bytes = GC.GetTotalAllocatedBytes(precise: true) - allocated;

        // Each side gets half of the period, so that neither always finds the processor awake and its caches warm.
        SleepUntil(started, delta / 2);
        _samples?.Add(new FrameSample(game, TimeBareFrame(), bytes, _bare.Count)
        {
            IsMoving = !Physics.IsAtRest,
            IsSteady = actions == ScrewActions,
        });
        SleepUntil(started, delta);
    }

    public void Dispose() => _bare.Dispose();

    private static void SleepUntil(long started, double seconds)
    {
        var rest = TimeSpan.FromSeconds(seconds) - Stopwatch.GetElapsedTime(started);
        if (rest > TimeSpan.Zero)
            Thread.Sleep(rest);
    }

    private static GRContext? GpuOf(GameWindow window)
    {
        GRContext? gpu = null;
        window.Show((canvas, _) => gpu = canvas.Context as GRContext);
        return gpu;
    }

    private double TimeBareFrame()
    {
        if (_followsGame && _fullBoard.Count == 0)
            _fullBoard = [.. _drawn];
        if (_followsGame && !_bare.Imitate(_drawn))
            window.Show(_bare.Draw);

        long started = Stopwatch.GetTimestamp();
        window.Show(_bare.Draw);
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
}
