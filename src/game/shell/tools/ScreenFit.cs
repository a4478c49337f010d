namespace Pelmora.Game.Shell;

/// <summary>The screen that the game is designed for, and the one that it is on.</summary>
/// <remarks>A window is letter-boxed to the design screen, so on a desktop the two are the same.</remarks>
public static class ScreenHelper
{
    public const int DesignWidth = 1080;
    public const int DesignHeight = 1920;
    public const float DesignAspectRatio = (float)DesignWidth / DesignHeight;
    public const float DefaultCameraSize = 9.6f;

    public static Vector2 ScreenSize { get; internal set; } = Screen.Size;

    /// <summary>The part of the screen that no notch or system bar covers, from its lower left corner.</summary>
    public static Box SafeArea { get; internal set; } = new(Vector2.Zero, Screen.Size);

    public static float CurrentAspectRatio => ScreenSize.X / ScreenSize.Y;
}

/// <summary>
/// Gives a canvas the screen's shape: the design's width on a narrower screen, else the design's height.
/// </summary>
public sealed class CanvasAdapter : Component
{
    protected override void Awake()
    {
        float aspect = ScreenHelper.CurrentAspectRatio;
        ((Canvas)Node).Size = aspect < ScreenHelper.DesignAspectRatio
            ? new Vector2(ScreenHelper.DesignWidth, ScreenHelper.DesignWidth / aspect)
            : new Vector2(ScreenHelper.DesignHeight * aspect, ScreenHelper.DesignHeight);
    }
}

/// <summary>Zooms its camera so that it sees the design's width on any screen.</summary>
public sealed class CameraAdapter : Component
{
    private const float DesignSize = 5;

    protected override void Awake() => FitAsync((Camera)Node).Forget();

    private static async Task FitAsync(Camera camera)
    {
        await Wait.NextFrame();
        camera.OrthographicSize = DesignSize * ScreenHelper.DesignAspectRatio / ScreenHelper.CurrentAspectRatio;
    }
}

/// <summary>Moves the top edge of its widget down below a notch.</summary>
public sealed class SafeAreaOffsetMax : Component
{
    protected override void Start()
    {
        var widget = (Widget)Node;
        float inset = ScreenHelper.ScreenSize.Y - ScreenHelper.SafeArea.Max.Y;
        if (inset > 0)
            widget.Margin = widget.Margin with { Top = widget.Margin.Top + inset };
    }
}

/// <summary>Marks a widget at the bottom edge. The strip kept for the banner already clears any system bar.</summary>
public sealed class SafeBottomAdapt : Component;
