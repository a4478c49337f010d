/*
 * Colour and rectangle helpers return changed copies, which feed the path and shader builders,
 * whose results the canvas extensions then draw. Each drawing call makes its own paint and
 * disposes of it, but leaves the path and shader to the caller.
 */
namespace Pelmora.Engine;

/// <summary>
/// Short forms for painting a <see cref="Picture"/> by hand. They allocate, so they are not for every frame.
/// </summary>
public static class Painting
{
    /// <summary>
    /// Scales the alpha the colour already has: 200 at opacity 0.5 gives 100.
    /// </summary>
    public static SKColor Faded(this SKColor colour, float opacity) =>
        colour.WithAlpha((byte)(colour.Alpha * Math.Clamp(opacity, 0, 1)));

    public static SKColor MixedWith(this SKColor from, SKColor to, float amount)
    {
        return new SKColor(
            Mix(from.Red, to.Red), Mix(from.Green, to.Green), Mix(from.Blue, to.Blue), Mix(from.Alpha, to.Alpha));

        // Clamping the amount keeps the result between the two bytes; the cast drops the fraction,
        // so halfway from 0 to 255 is 127.
        byte Mix(byte a, byte b) => (byte)float.Lerp(a, b, Math.Clamp(amount, 0, 1));
    }

    /// <summary>The rectangle of a picture of this size, in its painter's space.</summary>
    public static SKRect Centred(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    /// <summary>
    /// Each side moves by the amount, so the width grows by twice as much; a negative amount
    /// shrinks the rectangle.
    /// </summary>
    public static SKRect Grown(this SKRect rect, float amount) => SKRect.Inflate(rect, amount, amount);

    public static SKRect Moved(this SKRect rect, float x, float y) =>
        new(rect.Left + x, rect.Top + y, rect.Right + x, rect.Bottom + y);

    public static SKPath Rounded(this SKRect rect, float radius)
    {
        // Half the shorter side is the limit: 100 by 40 with radius 30 gets 20. The inner Max
        // matters for an inverted rectangle, where a negative limit would make Clamp throw.
        radius = Math.Clamp(radius, 0, Math.Max(0, Math.Min(rect.Width, rect.Height) / 2));
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(rect, radius, radius);
        return builder.Detach();
    }

    /// <summary>
    /// The radius is half the square's side, so the rounded corners meet in a circle.
    /// </summary>
    public static SKPath Circle(float x, float y, float radius) =>
        new SKRect(x - radius, y - radius, x + radius, y + radius).Rounded(radius);

    /// <summary>From top to bottom of a rectangle, the colours evenly spaced.</summary>
    public static SKShader Downwards(SKRect rect, params SKColor[] colours) =>
        SKShader.CreateLinearGradient(new(0, rect.Top), new(0, rect.Bottom), colours, SKShaderTileMode.Clamp);

    public static SKShader Outwards(float x, float y, float radius, params SKColor[] colours) =>
        SKShader.CreateRadialGradient(new(x, y), radius, colours, SKShaderTileMode.Clamp);

    public static void Fill(this SKCanvas canvas, SKPath path, SKColor colour, float blur = 0)
    {
        // Without blur the filter stays null, which both the paint and the using statement accept.
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { IsAntialias = true, Color = colour, MaskFilter = softness };
        canvas.DrawPath(path, paint);
    }

    public static void Fill(this SKCanvas canvas, SKPath path, SKShader shader)
    {
        // Dithering breaks up the bands that a slow gradient would otherwise show.
        using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath path, SKColor colour, float width)
    {
        // The stroke is centred on the path, so a width of 6 reaches 3 beyond the outline.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawPath(path, paint);
    }
}
