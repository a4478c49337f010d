/*
 * Draws a picture fitted to the widget's rectangle, whole or cut to a share of it. Draw takes the
 * picture from Shown, which a subclass can override, and a partial fill only puts a clip around
 * the same DrawWhole call. Measuring reads Picture instead, and falls back to the children when
 * there is none.
 */
namespace Pelmora.Engine;

public enum FillMethod
{
    FromLeft,
    FromTop,
    FromBottom,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}

/// <summary>A picture in a layout. It keeps its proportions and fits its rectangle, unless it is sliced.</summary>
public class Image(Picture? picture = null) : Widget, IDrawable
{
    /// <param name="art">The name of an SVG file, as for <see cref="Picture.Svg"/>.</param>
    public Image(string art) : this(Picture.Svg(art)) { }

    public Picture? Picture { get; set => Change(ref field, value); } = picture;

    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>The borders that keep their size while the middle stretches to fill the rectangle.</summary>
    public Insets? Slices { get; set; }

    /// <summary>The share of the picture that shows.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>
    /// Surface overrides this with a picture painted for its size, even while Picture is null, so
    /// Draw must read this one.
    /// </summary>
    protected virtual Picture? Shown => Picture;

    public void Draw(DrawContext context)
    {
        if (FillAmount <= 0 || Shown is not { } picture)
            return;

        // A rehearsal draws the whole picture even when the share is partial.
        if (FillAmount >= 1 || context.IsRehearsal)
        {
            DrawWhole(context, picture);
            return;
        }

        var canvas = context.BeginLive();
        int saved = canvas.Save();
        ClipToFill(canvas, picture.Bleed);
        DrawWhole(context, picture);
        canvas.RestoreToCount(saved);
    }

    protected override Vector2 MeasureContent(Vector2 limit)
    {
        if (Picture is null)
            return base.MeasureContent(limit);

        // A fixed side sets the scale, and the limit is ignored: a 200 by 100 picture with a Width
        // of 50 asks for 50 by 25. A sliced one asks for its natural size.
        return Picture.Size * (Slices is null ? Width / Picture.Size.X ?? Height / Picture.Size.Y ?? 1 : 1);
    }

    private void DrawWhole(DrawContext context, Picture picture)
    {
        if (Slices is { } slices)
            context.DrawSliced(picture, Size, slices, Tint);
        else
            context.Draw(picture, picture.Size * Math.Min(Size.X / picture.Size.X, Size.Y / picture.Size.Y), Tint);
    }

    private void ClipToFill(SKCanvas canvas, float bleed)
    {
        var rect = Painting.Centred(Size);
        // Only the moving edge is measured on the rectangle itself; the others keep the bleed. At
        // 200 wide and 0.25 filled, the right edge is at -100 + 50 = -50.
        var shown = rect.Grown(bleed);
        switch (FillMethod)
        {
            case FillMethod.FromLeft:
                canvas.ClipRect(shown with { Right = rect.Left + rect.Width * FillAmount });
                break;
            case FillMethod.FromTop:
                canvas.ClipRect(shown with { Bottom = rect.Top + rect.Height * FillAmount });
                break;
            case FillMethod.FromBottom:
                canvas.ClipRect(shown with { Top = rect.Bottom - rect.Height * FillAmount });
                break;
            case FillMethod.Clockwise:
                using (var builder = new SKPathBuilder())
                {
                    builder.MoveTo(0, 0);
                    // The radius is the whole diagonal, so the sector reaches past the corners. A
                    // share of 0.25 sweeps 90 degrees.
                    builder.ArcTo(Painting.Centred(new Vector2(2 * Size.Length())), -90, 360 * FillAmount, false);
                    using var sector = builder.Detach();
                    canvas.ClipPath(sector, antialias: true);
                }

                break;
        }
    }
}
