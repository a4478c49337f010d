namespace Pelmora.Engine;

/// <summary>
/// Paints a shape at any size. Make it a record: equal painters at equal sizes share one baked image.
/// </summary>
public interface IPainter
{
    /// <inheritdoc cref="Picture.Bleed"/>
    float Bleed => 0;

    /// <summary>Paints into a rectangle around the origin, y pointing down. It may run on any thread.</summary>
    void Paint(SKCanvas canvas, SKRect rect);
}

/// <summary>A widget whose picture is painted to fit whatever size the layout gives it, such as a panel.</summary>
public class Surface(IPainter painter) : Image
{
    private static readonly Dictionary<(IPainter, Vector2), Picture> Pictures = [];

    private Picture? _picture;

    public IPainter Painter
    {
        get;
        set
        {
            field = value;
            _picture = null;
        }
    } = painter;

    protected override Picture? Shown
    {
        get
        {
            var size = Vector2.Round(Size);
            if (_picture?.Size != size)
                _picture = size is { X: > 0, Y: > 0 } ? PictureOf(Painter, size) : null;
            return _picture;
        }
    }

    public static Picture PictureOf(IPainter painter, Vector2 size)
    {
        if (!Pictures.TryGetValue((painter, size), out var picture))
        {
            picture = new Picture(size, canvas => painter.Paint(canvas, Painting.Centred(size)), painter.Bleed);
            Pictures[(painter, size)] = picture;
        }

        return picture;
    }
}
