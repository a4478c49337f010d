using SkiaSharp;

namespace Pelmora.Device;

/// <summary>The colours and text styles of the phone's own pages: quiet, flat and plainly not the game.</summary>
public static class PageLook
{
    public const float Margin = 64;

    public static readonly SKColor Paper = new(0xFFFFFFFF);
    public static readonly SKColor Panel = new(0xFFF1F3F6);
    public static readonly SKColor Line = new(0xFFDADEE5);
    public static readonly SKColor Ink = new(0xFF1F2430);
    public static readonly SKColor Muted = new(0xFF667085);
    public static readonly SKColor Accent = new(0xFF2B6CDF);
    public static readonly SKColor Scrim = new(0x99000000);

    public static readonly TextStyle Body = new(40)
    {
        Colour = Ink,
        Weight = FontWeight.SemiBold,
        Align = TextAlign.Left,
        LineHeight = 1.3f,
        IsRich = false,
    };

    public static readonly TextStyle Title = Body with { Size = 56, Weight = FontWeight.ExtraBold };
    public static readonly TextStyle Caption = Body with { Size = 34, Colour = Muted };

    /// <summary>A text that takes the whole width of a column.</summary>
    public static Label Text(string text, TextStyle style) => new Label(text, style).Stretched(Axes.Horizontal);

    public static Widget Divider() => new ColourBox(Line).Sized(null, 3).Stretched(Axes.Horizontal);

    /// <summary>The top line of a page: whose page it is, and that it is simulated.</summary>
    public static Widget Header(string text) =>
        new Row(spacing: 32) { Justify = Justify.Apart, Stretch = Axes.Horizontal }
            .With(new Label(text, Body with { Colour = Muted }), SimulatedTag());

    /// <summary>A picture on a rounded panel.</summary>
    public static Widget Thumbnail(Image picture, float cornerRadius) =>
        new ColourBox(Panel, cornerRadius).With(picture);

    /// <summary>The small mark by which every page says that it is not the real thing.</summary>
    public static Widget SimulatedTag(string text = "SIMULATED") => new ColourBox(Panel, cornerRadius: 14)
        .Padded((22, 8))
        .With(new Label(text, Caption with { Weight = FontWeight.ExtraBold, Wraps = false }));
}
