using SkiaSharp;

namespace Pelmora.Tools.Bench;

/// <summary>
/// Draws a list of ready sprites and does nothing else. They have the sizes, places and filtering of those of a frame
/// of the game, but no tint, no opacity and no clip.
/// </summary>
/// <param name="gpu">Where the sprites are kept as textures; none keeps them in memory.</param>
internal sealed class BareLoop(GRContext? gpu) : IDisposable
{
    private readonly Dictionary<(int Width, int Height, SKAlphaType), SKImage> _images = [];
    private readonly List<(SKImage Image, SKMatrix Matrix, SKSamplingOptions Sampling)> _sprites = [];

    public int Count => _sprites.Count;

    /// <returns>False when it had to make new images, whose upload the next frame would still pay for.</returns>
    public bool Imitate(List<DrawnSprite> frame)
    {
        int known = _images.Count;
        _sprites.Clear();
        foreach (var sprite in frame)
            _sprites.Add((ImageLike(sprite.Image), sprite.Matrix, sprite.Sampling));
        return _images.Count == known;
    }

    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        canvas.Clear(SKColors.Black);
        foreach (var (image, matrix, sampling) in _sprites)
        {
            canvas.SetMatrix(matrix);
            canvas.DrawImage(image, 0, 0, sampling);
        }

        canvas.ResetMatrix();
    }

    public void Dispose()
    {
        foreach (var image in _images.Values)
            image.Dispose();
        _images.Clear();
        _sprites.Clear();
    }

    private SKImage ImageLike(SKImageInfo info)
    {
        var key = (info.Width, info.Height, info.AlphaType);
        if (_images.TryGetValue(key, out var image))
            return image;

        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(info.IsOpaque ? SKColors.SlateBlue : SKColors.Orange.Faded(0.2f));
        if (gpu is null)
            return _images[key] = surface.Snapshot();

        using var pixels = surface.Snapshot();
        return _images[key] = pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false);
    }
}
