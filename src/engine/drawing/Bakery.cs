namespace Pelmora.Engine;

/// <summary>Has pictures baked into images, and throws out the longest unused when they take too much memory.</summary>
internal static class Bakery
{
    private const int LargestSide = 4096;

    /// <summary>An image up to this much finer than needed is reused.</summary>
    private const float ReuseRatio = 1.15f;

    private static readonly List<BakedImage> Images = [];
    private static long _bytes;
    private static int _render;

    /// <summary>The picture's image at a scale. A new one is handed to the workers and may not be finished.</summary>
    public static BakedImage Order(Picture picture, float pixelsPerUnit)
    {
        pixelsPerUnit = Math.Min(pixelsPerUnit, LargestSide / Math.Max(picture.Extent.X, picture.Extent.Y));

        BakedImage? found = null;
        foreach (var baked in picture.Baked)
        {
            if (baked.PixelsPerUnit >= pixelsPerUnit * 0.999f && baked.PixelsPerUnit <= pixelsPerUnit * ReuseRatio)
                found = baked;
        }

        found ??= Add(new BakedImage(picture, pixelsPerUnit));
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
        while (_bytes > budget
            && Images.MinBy(static baked => baked.LastUsed) is { } oldest
            && oldest.LastUsed < _render)
            Release(oldest);
        _render++;
    }

    private static BakedImage Add(BakedImage baked)
    {
        baked.Picture.Baked.Add(baked);
        Images.Add(baked);
        _bytes += baked.Info.BytesSize64;
        ThreadPool.QueueUserWorkItem(static baked => baked.Bake(), baked, preferLocal: false);
        return baked;
    }

    private static void Release(BakedImage baked)
    {
        baked.Picture.Baked.Remove(baked);
        Images.Remove(baked);
        _bytes -= baked.Info.BytesSize64;
        baked.Dispose();
    }
}
