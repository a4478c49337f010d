namespace Pelmora.Game.LevelPlay;

/// <summary>The picture of a plate.</summary>
public sealed class PlateView : Sprite
{
    public Vector2 PlateSize => Picture?.Size ?? Vector2.Zero;

    // PENDING(boards): Picture = PlateArt.For(plate);
    public void Show(MetalInfo plate) => Picture = null;

    protected override void OnDestroyed() => Picture?.ReleaseImages();
}
