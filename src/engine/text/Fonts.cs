using SkiaSharp.HarfBuzz;

namespace Pelmora.Engine;

public enum FontWeight
{
    Black,
    ExtraBold,
    SemiBold,
}

/// <summary>
/// The fonts for characters that the main font lacks. They share many characters but draw them differently.
/// </summary>
public enum FallbackFont
{
    Japanese,
    TraditionalChinese,
    SimplifiedChinese,
}

/// <summary>The shipped fonts, each loaded when a character first needs it.</summary>
public static class Fonts
{
    private static readonly Face[] Main = [new("Nunito-Black"), new("Nunito-ExtraBold"), new("Nunito-SemiBold")];
    private static readonly Face[] Fallbacks = [new("NotoSansJP-Black"), new("NotoSansTC-Black"), new("NotoSansSC-Bold")];

    /// <summary>The fallback that is asked first, unless a text style names its own.</summary>
    public static FallbackFont PreferredFallback { get; set; } = FallbackFont.SimplifiedChinese;

    public static bool HasGlyph(int codePoint) => Find(codePoint, FontWeight.Black, PreferredFallback) is not null;

    internal static Face MainFace(FontWeight weight) => Main[(int)weight];

    /// <summary>The next heavier weight; there is none above <see cref="FontWeight.Black"/>.</summary>
    internal static FontWeight Bolder(FontWeight weight) => weight == FontWeight.Black ? weight : weight - 1;

    internal static Face? Find(int codePoint, FontWeight weight, FallbackFont preferred)
    {
        if (MainFace(weight).Has(codePoint))
            return MainFace(weight);

        return Fallbacks[(int)preferred].Has(codePoint)
            ? Fallbacks[(int)preferred]
            : Array.Find(Fallbacks, face => face.Has(codePoint));
    }

    /// <summary>One font file.</summary>
    internal sealed class Face(string name)
    {
        /// <summary>Text is shaped once at this size and scaled from there.</summary>
        private const float ShapingSize = 512;

        private readonly Lazy<SKTypeface?> _typeface =
            new(() => SKTypeface.FromFile(Path.Combine(Assets.Folder, "fonts", name + ".ttf")));

        private SKFont Measuring => field ??= AtSize(ShapingSize);

        private SKShaper Shaper => field ??= new SKShaper(_typeface.Value);

        public bool Has(int codePoint) => _typeface.Value is not null && Measuring.ContainsGlyph(codePoint);

        public SKFont AtSize(float size) => new(_typeface.Value, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

        /// <returns>Glyphs with their positions and their total advance, in ems.</returns>
        public (ushort[] Glyphs, SKPoint[] Positions, float Width) Shape(string text)
        {
            var shaped = Shaper.Shape(text, Measuring);
            return (
                Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph),
                Array.ConvertAll(shaped.Points, point => new SKPoint(point.X / ShapingSize, point.Y / ShapingSize)),
                shaped.Width / ShapingSize);
        }
    }
}
