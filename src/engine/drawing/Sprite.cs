namespace Pelmora.Engine;

/// <summary>
/// A picture centred on a node, outside any layout. Its size is in the node's own units, so it belongs under a parent
/// that is scaled to screen units, as a <see cref="Canvas"/> is.
/// </summary>
public class Sprite(Picture? picture = null) : Node, IDrawable
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>None draws the picture at its own size.</summary>
    public Vector2? Size { get; set; }

    public SKColor Tint { get; set; } = SKColors.White;

    public void Draw(DrawContext context)
    {
        if (Picture is not null)
            context.Draw(Picture, Size ?? Picture.Size, Tint);
    }
}
