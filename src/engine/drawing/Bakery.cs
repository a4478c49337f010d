namespace Pelmora.Engine;

/// <summary>A picture as pixels, with its centre at the image's centre.</summary>
internal sealed class BakedImage(Picture picture, float pixelsPerUnit, SKImage image)
{
    public Picture Picture => picture;

    public float PixelsPerUnit => pixelsPerUnit;

    public SKImage Image => image;

    public Vector2 Pixels { get; } = new(image.Width, image.Height);

    public long Bytes => (long)(Pixels.X * Pixels.Y) * 4;

    public int LastUsed { get; set; }
}

/// <summary>Bakes pictures into images and throws out the longest unused ones when they take too much memory.</summary>
internal static class Bakery
{
    private const int LargestSide = 4096;

    /// <summary>An image up to this much finer than needed is reused.</summary>
    private const float ReuseRatio = 1.15f;

    private static readonly List<BakedImage> Images = [];
    private static long _bytes;
    private static int _render;

    public static BakedImage Get(Picture picture, float pixelsPerUnit)
    {
        var extent = picture.Size + new Vector2(2 * picture.Bleed);
        pixelsPerUnit = Math.Min(pixelsPerUnit, LargestSide / Math.Max(extent.X, extent.Y));

        BakedImage? found = null;
        foreach (var baked in picture.Baked)
        {
            if (baked.PixelsPerUnit >= pixelsPerUnit * 0.999f && baked.PixelsPerUnit <= pixelsPerUnit * ReuseRatio)
                found = baked;
        }

        found ??= Bake(picture, extent, pixelsPerUnit);
        found.LastUsed = _render;
        return found;
    }

    public static void Release(Picture picture)
    {
        while (picture.Baked.Count > 0)
            Release(picture.Baked[^1]);
    }

    public static void ReleaseAll()
    {
        while (Images.Count > 0)
            Release(Images[^1]);
    }

    public static void EndRender(long budget)
    {
        while (_bytes > budget && Images.MinBy(static baked => baked.LastUsed) is { } oldest && oldest.LastUsed < _render)
            Release(oldest);
        _render++;
    }

    private static BakedImage Bake(Picture picture, Vector2 extent, float pixelsPerUnit)
    {
        // A clear rim lets the sampler smooth the edges of a rotated image.
        int rim = picture.IsOpaque ? 0 : 2;
        var info = new SKImageInfo(
            Math.Max(1, (int)MathF.Ceiling(extent.X * pixelsPerUnit - 0.01f) + rim),
            Math.Max(1, (int)MathF.Ceiling(extent.Y * pixelsPerUnit - 0.01f) + rim),
            SKImageInfo.PlatformColorType,
            picture.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(info.Width / 2f, info.Height / 2f);
        surface.Canvas.Scale(pixelsPerUnit);
        EngineLog.Guard(picture.Paint, surface.Canvas);

        var baked = new BakedImage(picture, pixelsPerUnit, surface.Snapshot());
        picture.Baked.Add(baked);
        Images.Add(baked);
        _bytes += baked.Bytes;
        return baked;
    }

    private static void Release(BakedImage baked)
    {
        baked.Picture.Baked.Remove(baked);
        Images.Remove(baked);
        _bytes -= baked.Bytes;
        baked.Image.Dispose();
    }
}
