namespace Pelmora.Game.LevelPlay;

/// <summary>The picture of a plate.</summary>
public sealed class PlateView : Sprite
{
    public Vector2 PlateSize => Picture?.Size ?? Vector2.Zero;

    public void Show(MetalInfo plate) => Picture = PlateArt.For(plate);

    protected override void OnDestroyed() => Picture?.ReleaseImages();
}
