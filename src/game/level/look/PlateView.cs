namespace Pelmora.Game.LevelPlay;

/// <summary>
/// The picture of a plate. One image serves while it stands as it was built; once it turns it is drawn in sheets, so
/// that its shadow does not turn with it.
/// </summary>
public sealed class PlateView : Node, IDrawable
{
    private const float UnnoticedDegrees = 8;

    /// <summary>From here on the plate is likely to turn, and its sheets are baked ahead.</summary>
    private const float StirringDegrees = 0.1f;

    private MetalInfo? _plate;
    private float _builtRotation;
    private bool _hasTurned;
    private Picture? _whole;
    private (Picture Picture, Vector2 Offset)[]? _sheets;

    public Vector2 PlateSize => _whole?.Size ?? Vector2.Zero;

    public void Show(MetalInfo plate)
    {
        ReleaseImages();
        (_plate, _builtRotation) = (plate, Rotation);
        (_whole, _sheets, _hasTurned) = (PlateArt.For(plate), null, false);
    }

    public void Draw(DrawContext context)
    {
        if (_plate is null || _whole is null)
            return;

        float turned = MathF.Abs(Rotation - _builtRotation);
        _hasTurned |= turned >= UnnoticedDegrees;
        if (turned >= StirringDegrees)
            _sheets ??= PlateArt.SheetsFor(_plate);

        if (!_hasTurned)
        {
            context.Draw(_whole, _whole.Size, SKColors.White);
            foreach (var sheet in _sheets ?? [])
                context.Prepare(sheet.Picture);
            return;
        }

        Matrix3x2.Invert(Parent!.LocalMatrix, out var fromBoard);
        foreach (var (picture, offset) in _sheets!)
        {
            var placement = Matrix3x2.CreateTranslation(Vector2.TransformNormal(offset, fromBoard));
            context.Draw(picture, placement, detail: 1, SKColors.White);
        }
    }

    protected override void OnDestroyed() => ReleaseImages();

    private void ReleaseImages()
    {
        _whole?.ReleaseImages();
        foreach (var sheet in _sheets ?? [])
            sheet.Picture.ReleaseImages();
    }
}
