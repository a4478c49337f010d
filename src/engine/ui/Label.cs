namespace Pelmora.Engine;

/// <summary>
/// A text. It wraps and then shrinks to stay within its own size or, without one, the room it is given.
/// </summary>
public class Label(string? text, TextStyle style) : Widget, IDrawable, IPressable
{
    /// <summary>A link answers this far around its words.</summary>
    private const float LinkReach = 24;

    private readonly Dictionary<Vector2, TextBlock> _blocks = [];
    private string _text = text ?? "";
    private ShapedText? _shaped;
    private (TextBlock Block, Picture Picture)? _drawn;

    /// <summary>
    /// Raised with the link and the world position of the click. Listening makes the label block input.
    /// </summary>
    public event Action<TextLink, Vector2> LinkClicked
    {
        add
        {
            _linkClicked += value;
            BlocksInput = true;
        }
        remove => _linkClicked -= value;
    }

    private Action<TextLink, Vector2>? _linkClicked;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => _text;
        set
        {
            if (_text == (value ?? ""))
                return;

            _text = value ?? "";
            Reshape();
        }
    }

    public TextStyle Style
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Reshape();
        }
    } = style;

    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>The text as it is set in the label's present rectangle.</summary>
    public TextBlock Block => BlockFor(Size - Padding.Total);

    /// <summary>The rectangle that the lines take up, in the label's own space.</summary>
    public Box TextBounds => Box.Around(BlockCentre, Block.Size);

    protected internal override bool CanShrink => true;

    private Vector2 BlockCentre =>
        Padding.Shift + new Anchor((int)Style.Align - 1, 0).Place(Block.Size, Size - Padding.Total);

    /// <summary>The link at a world position, or else the nearest one within a finger's reach.</summary>
    public TextLink? LinkAt(Vector2 position)
    {
        var point = ToLocal(position) - BlockCentre;
        return Block.LinkBoxes()
            .Select(link => (link.Link, Distance: link.Box.DistanceTo(point)))
            .Where(link => link.Distance <= LinkReach)
            .OrderBy(link => link.Distance)
            .FirstOrDefault().Link;
    }

    /// <summary>A world position on the first word of a link.</summary>
    public Vector2 LinkPosition(int index) =>
        ToWorld(BlockCentre + Block.LinkBoxes().First(link => link.Link.Index == index).Box.Centre);

    public void Draw(DrawContext context)
    {
        if (_text.Length == 0)
            return;

        var block = Block;
        if (_drawn?.Block != block)
        {
            ReleasePicture();
            _drawn = (block, new Picture(block.Size, block.Paint, block.Bleed));
        }

        context.Draw(_drawn.Value.Picture, Matrix3x2.CreateTranslation(BlockCentre), 1, Tint);
    }

    void IPressable.SetPressed(bool isPressed) { }

    void IPressable.Click(Vector2 position)
    {
        if (LinkAt(position) is { } link)
            _linkClicked?.Invoke(link, position);
    }

    protected override Vector2 MeasureContent(Vector2 limit)
    {
        // Placed at the size it asked for, the label must show this very block, not one fitted to that size anew.
        var block = BlockFor(limit);
        _blocks.TryAdd(Key(block.Size), block);
        return block.Size;
    }

    protected override void OnDestroyed() => ReleasePicture();

    private static Vector2 Key(Vector2 limit) => Vector2.Round(limit);

    private TextBlock BlockFor(Vector2 limit)
    {
        if (!_blocks.TryGetValue(Key(limit), out var block))
            _blocks[Key(limit)] = block = new TextBlock(_shaped ??= new ShapedText(_text, Style), Style, limit);
        return block;
    }

    private void Reshape()
    {
        _shaped = null;
        _blocks.Clear();
        if (Width is null || Height is null)
            InvalidateLayout();
    }

    private void ReleasePicture()
    {
        if (_drawn is { } drawn)
            Bakery.Release(drawn.Picture);
        _drawn = null;
    }
}
