namespace Pelmora.Engine;

/// <summary>What draws the frames.</summary>
public sealed record GraphicsDevice(string Name, string Vendor)
{
    public static readonly GraphicsDevice Processor = new("CPU", "None");
}

/// <summary>The window that shows the screen, and the display that it is on.</summary>
public interface IScreenWindow
{
    Viewport Viewport { get; }

    float DotsPerInch { get; }

    /// <summary>The display's resolution, such as "1920 x 1080 @ 60Hz".</summary>
    string DisplayMode { get; }

    GraphicsDevice GraphicsDevice { get; }

    bool IsFullScreen { get; set; }
}

/// <summary>Answers for a run without a display, as a phone of exactly the screen's size would.</summary>
internal sealed class NoWindow : IScreenWindow
{
    public Viewport Viewport => new((int)Screen.Width, (int)Screen.Height);

    public float DotsPerInch => 440;

    public string DisplayMode => $"{Viewport.PixelWidth} x {Viewport.PixelHeight} @ {Application.TargetFrameRate}Hz";

    public GraphicsDevice GraphicsDevice => GraphicsDevice.Processor;

    public bool IsFullScreen { get; set; }
}
