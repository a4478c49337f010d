namespace Pelmora.Engine;

/// <summary>A rectangle of one colour. It is not baked, so its size and colour may change in every frame.</summary>
public class ColourBox(SKColor colour, float cornerRadius = 0) : Widget, IDrawable
{
    public SKColor Colour { get; set; } = colour;

    public float CornerRadius { get; set; } = cornerRadius;

    public void Draw(DrawContext context) => context.Fill(LocalBounds, Colour, CornerRadius);
}
