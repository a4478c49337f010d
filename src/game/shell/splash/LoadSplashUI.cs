namespace Pelmora.Game.Shell;

/// <summary>Puts the splash's picture on its canvas, and sets up the camera and the input at start-up.</summary>
public sealed class LoadSplashUI : Component
{
    private const float CameraSize = 5;

    /// <summary>Ten pixels of the usual window, which is half the size of the design screen.</summary>
    private const float DragThreshold = 20;

    public static Camera CreateCamera()
    {
        var camera = Camera.Main;
        camera.Name = "MainCamera";
        camera.Position = Vector2.Zero;
        camera.OrthographicSize = CameraSize;
        return camera;
    }

    public static void CreateEventSystem() => Input.DragThreshold = DragThreshold;

    protected override void Awake() =>
        ResourceLoad.Instance.InstantiateSync(SplashLayout.AssetName, Node).SetSiblingIndex(0);
}
