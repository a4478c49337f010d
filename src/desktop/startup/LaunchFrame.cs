namespace Pelmora.Desktop;

/// <summary>
/// Shows a picture of the splash's first frame as soon as the window is open, as a phone shows a launch screen, while
/// the game starts behind it. The splash's real first frame then takes its place without a visible change.
/// </summary>
internal static class LaunchFrame
{
    /// <summary>In the assets folder; the tools' <c>launch-picture</c> draws it anew when the splash changes.</summary>
    public const string PictureFile = "launch.jpg";

    private const float Eighths = 8;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static Task<SKImage?> _picture = Task.FromResult<SKImage?>(null);

    /// <summary>Starts reading the picture on another core, at its size in a window that is about to open.</summary>
    public static void Prepare(WindowSize size)
    {
        var area = new Viewport(size.Width, size.Height).Area.Size;
        _picture = Task.Run(() => Read(new SKSizeI((int)area.X, (int)area.Y)));
    }

    /// <returns>False when there is no picture to show.</returns>
    public static bool Show(GameWindow window)
    {
        using var picture = _picture.Result;
        if (picture is null)
            return false;

        window.Show((canvas, viewport) =>
        {
            var area = viewport.Area;
            canvas.Clear(Camera.DefaultBackground);
            canvas.DrawImage(picture, new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y), Smooth);
        });
        return true;
    }

    /// <returns>None when the file is missing or damaged: half a picture would be worse than none.</returns>
    private static SKImage? Read(SKSizeI area)
    {
        using var codec = SKCodec.Create(Path.Combine(Assets.Folder, PictureFile));
        if (codec is null)
            return null;

        // A JPEG file is read at a number of eighths of its size for less than the whole. The smallest that covers
        // the window leaves the rest to the graphics card, which scales by less than one eighth.
        float eighths = Math.Min(Eighths, MathF.Ceiling(Eighths * area.Width / codec.Info.Width));
        var size = codec.GetScaledDimensions(eighths / Eighths);
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success
            ? SKImage.FromBitmap(bitmap)
            : null;
    }
}
