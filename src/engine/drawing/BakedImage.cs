namespace Pelmora.Engine;

/// <summary>
/// A picture as pixels, with its centre at the image's centre. Whoever gets to it first paints it: a worker, ahead of
/// time, or else the main thread when it has to draw it.
/// </summary>
internal sealed class BakedImage : IDisposable
{
    /// <summary>A clear rim lets the sampler smooth the edges of a rotated image.</summary>
    private const int RimPixels = 2;

    /// <summary>A larger image is painted in bands, on several cores at once.</summary>
    private const int PixelsInABand = 90_000;

    private const int MostBands = 4;

    private readonly Lock _painting = new();
    private volatile SKImage? _image;
    private bool _isDisposed;
    private bool _isUploaded;

    public BakedImage(Picture picture, float pixelsPerUnit)
    {
        (Picture, PixelsPerUnit) = (picture, pixelsPerUnit);
        int rim = picture.IsOpaque ? 0 : RimPixels;
        Info = new SKImageInfo(
            Math.Max(1, (int)MathF.Ceiling(picture.Extent.X * pixelsPerUnit - 0.01f) + rim),
            Math.Max(1, (int)MathF.Ceiling(picture.Extent.Y * pixelsPerUnit - 0.01f) + rim),
            SKImageInfo.PlatformColorType,
            picture.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
    }

    public Picture Picture { get; }

    public float PixelsPerUnit { get; }

    public SKImageInfo Info { get; }

    public Vector2 Pixels => new(Info.Width, Info.Height);

    public int LastUsed { get; set; }

    /// <summary>Paints the image unless that has been done. Any thread may call this.</summary>
    public void Bake()
    {
        lock (_painting)
        {
            if (_image is not null || _isDisposed)
                return;

            using var pixels = new SKBitmap();
            long bytes = Info.BytesSize64;
            if (!pixels.InstallPixels(Info, PixelMemory.Allocate(bytes), Info.RowBytes, FreePixels, bytes))
                throw new InvalidOperationException($"cannot bake an image of {Info.Width} x {Info.Height}");

            int bands = Math.Clamp(Info.Width * Info.Height / PixelsInABand, 1, MostBands);
            if (bands == 1)
                PaintBand(pixels, 0, 1);
            else
                Parallel.For(0, bands, band => PaintBand(pixels, band, bands));
            pixels.SetImmutable();
            _image = SKImage.FromBitmap(pixels);
        }
    }

    /// <summary>The finished image, to be drawn with a GPU or, given none, on the CPU.</summary>
    public SKImage ImageFor(GRContext? gpu)
    {
        if (_image is null)
            Bake();

        // The texture takes the place of the pixels, or the image would be held twice.
        if (gpu is not null && !_isUploaded)
        {
            _isUploaded = true;
            var pixels = _image!;
            if (pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture)
            {
                _image = texture;
                pixels.Dispose();
            }
        }

        return _image!;
    }

    public void Dispose()
    {
        lock (_painting)
        {
            _isDisposed = true;
            _image?.Dispose();
        }
    }

    private static void FreePixels(nint pixels, object bytes) => PixelMemory.Free(pixels, (long)bytes);

    private void PaintBand(SKBitmap pixels, int band, int bands)
    {
        using var surface = SKSurface.Create(Info, pixels.GetPixels());
        var canvas = surface.Canvas;
        canvas.ClipRect(new SKRect(0, Info.Height * band / bands, Info.Width, Info.Height * (band + 1) / bands));
        canvas.Clear();
        canvas.Translate(Info.Width / 2f, Info.Height / 2f);
        canvas.Scale(PixelsPerUnit);
        EngineLog.Guard(Picture.Paint, canvas);
    }
}
