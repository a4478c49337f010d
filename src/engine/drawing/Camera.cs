namespace Pelmora.Engine;

/// <summary>
/// The orthographic camera. It moves everything but the canvases, so moving it shakes only the world.
/// </summary>
public sealed class Camera : Node
{
    /// <summary>The colour of the bars that a window of another shape leaves beside the screen.</summary>
    public static readonly SKColor DefaultBackground = 0xFF120F2B;

    private Camera() : base("Main Camera") { }

    public static Camera Main => field ??= new Camera().KeepAcrossScenes();

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.Height / Screen.UnitsPerWorldUnit / 2;

    public SKColor Background { get; set; } = DefaultBackground;

    /// <summary>What the camera sees, in world units.</summary>
    public Box View => Box.Around(Position, Screen.Size * (2 * OrthographicSize / Screen.Height));

    /// <summary>From the world to where it appears on the canvases.</summary>
    internal Matrix3x2 ViewMatrix =>
        Matrix3x2.CreateTranslation(-Position)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(-Rotation))
        * Matrix3x2.CreateScale(Screen.Height / Screen.UnitsPerWorldUnit / 2 / OrthographicSize);
}
