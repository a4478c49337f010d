using System.Collections.Concurrent;
using Svg.Skia;

namespace Pelmora.Engine;

/// <summary>
/// Vector art of a fixed size in screen units. It is baked into an image at the window's pixel size the first time it
/// is drawn, so it may be as costly to paint as it likes; a run that draws nothing never paints it.
/// </summary>
/// <param name="size">The room it takes in a layout.</param>
/// <param name="paint">
/// Paints with the origin at the picture's centre and, as in SVG, y pointing down. It may run on any thread.
/// </param>
/// <param name="bleed">How far shadows and glows reach beyond <paramref name="size"/>.</param>
public sealed class Picture(Vector2 size, Action<SKCanvas> paint, float bleed = 0)
{
    private static readonly ConcurrentDictionary<string, Picture> Art = [];

    public Vector2 Size => size;

    public float Bleed => bleed;

    /// <summary>Whether it covers all of its rectangle, which lets it be drawn without blending.</summary>
    public bool IsOpaque { get; init; }

    internal Vector2 Extent => size + new Vector2(2 * bleed);

    internal List<BakedImage> Baked { get; } = [];

    /// <summary>The file <c>assets/art/<paramref name="name"/>.svg</c>; its size is that of its view box.</summary>
    public static Picture Svg(string name) =>
        FindSvg(name) ?? throw new FileNotFoundException($"There is no picture \"{name}\".");

    /// <inheritdoc cref="Svg"/>
    public static Picture? FindSvg(string name)
    {
        if (Art.TryGetValue(name, out var picture))
            return picture;

        return Assets.ReadText($"art/{name}.svg") is { } source ? Art.GetOrAdd(name, FromSvg(source)) : null;
    }

    public static Picture FromSvg(string source)
    {
        var size = SvgDocument.ViewBoxSize(source);
        bool hasFilters = source.Contains("<filter", StringComparison.Ordinal);

        // Only the recording is kept: the parsed document takes many times its memory.
        var parsed = new Lazy<SKPicture>(() => SKSvg.CreateFromSvg(source).Picture!);
        return new Picture(size, canvas =>
        {
            var recording = parsed.Value;
            canvas.Translate(-size.X / 2, -size.Y / 2);
            canvas.Scale(size.X / recording.CullRect.Width, size.Y / recording.CullRect.Height);
            canvas.DrawPicture(recording);

            // Skia would keep the result of every filter for as long as the recording lives.
            if (hasFilters)
                SKGraphics.PurgeAllCaches();
        });
    }

    /// <summary>A copy with a colour multiplied in, which is cheaper to draw than a tinted picture.</summary>
    public Picture Tinted(SKColor tint) => new(size, canvas =>
    {
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var layer = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(layer);
        paint(canvas);
    }, bleed);

    /// <summary>Frees the images baked from it; drawing it again bakes new ones.</summary>
    public void ReleaseImages() => Bakery.Release(this);

    /// <summary>Paints the picture as part of another one, centred on the canvas's origin.</summary>
    public void Paint(SKCanvas canvas)
    {
        int saved = canvas.Save();
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Paints the picture as part of another one, centred on a point.</summary>
    public void Paint(SKCanvas canvas, float x, float y, float scale = 1, float clockwiseDegrees = 0)
    {
        int saved = canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(clockwiseDegrees);
        canvas.Scale(scale);
        paint(canvas);
        canvas.RestoreToCount(saved);
    }
}
