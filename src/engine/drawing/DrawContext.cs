namespace Pelmora.Engine;

/// <summary>What a node draws with. Positions are in the node's own space, y up.</summary>
public sealed class DrawContext
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new();
    private SKCanvas _canvas = null!;
    private GRContext? _gpu;
    private Box _screen;
    private PlacedNode _placed;
    private float _pixelsPerUnit;

    /// <summary>The node's opacity with its ancestors' multiplied in.</summary>
    public float Alpha => _placed.Alpha;

    /// <summary>
    /// Every frame is rehearsed before it is drawn. Nothing reaches the canvas then: the pictures that the nodes ask
    /// for are only ordered, so that workers bake them side by side, and those not yet in sight ahead of time.
    /// </summary>
    public bool IsRehearsal { get; internal set; }

    /// <summary>Whether the node has hidden all that lies behind it on the screen.</summary>
    internal bool HasCoveredScreen { get; private set; }

    /// <summary>Powers of two, so that a node that pops or pulses is not baked anew in every frame.</summary>
    private float Magnification => (float.Hypot(_placed.Matrix.M11, _placed.Matrix.M12) / _pixelsPerUnit) switch
    {
        > 2.6f => 4,
        > 1.3f => 2,
        > 0 and < 0.55f when _placed.IsAtRest => 0.5f,
        _ => 1,
    };

    /// <summary>Has a picture baked that the node is about to need.</summary>
    public void Prepare(Picture picture, float detail = 1) => Order(picture, detail);

    /// <summary>Draws a picture centred on the node's origin.</summary>
    public void Draw(Picture picture, Vector2 size, SKColor tint) =>
        Draw(picture, Matrix3x2.CreateScale(size / picture.Size), LargerOf(size / picture.Size), tint);

    /// <param name="picture">What to draw.</param>
    /// <param name="placement">From the picture's space to the node's.</param>
    /// <param name="detail">The scale to bake at; keep it steady while <paramref name="placement"/> changes.</param>
    /// <param name="tint">Multiplied in; white leaves the picture as it is.</param>
    public void Draw(Picture picture, Matrix3x2 placement, float detail, SKColor tint)
    {
        var toPixels = FlipY * placement * _placed.Matrix;
        var bounds = Box.Around(Vector2.Zero, picture.Extent).Transform(toPixels);
        if (!(detail > 0) || !IsWithinReach(bounds))
            return;

        var baked = Order(picture, detail);
        if (IsRehearsal)
        {
            bool isSolid = picture.IsOpaque && tint.Alpha == byte.MaxValue && Alpha >= 1;
            HasCoveredScreen |= isSolid && toPixels is { M12: 0, M21: 0 } && CoversScreen(bounds);
            return;
        }

        var matrix = Matrix3x2.CreateTranslation(-baked.Pixels / 2)
            * Matrix3x2.CreateScale(1 / baked.PixelsPerUnit)
            * toPixels;

        // Still images sit on whole pixels and stay crisp; moving ones glide between them.
        bool isExact = _placed.IsAtRest && IsTranslation(matrix);
        if (isExact)
            matrix = Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation + new Vector2(0.01f)));

        var toCanvas = SetMatrix(matrix);
        var sampling = isExact || !Quality.SmoothsImages ? Exact : Smooth;
        _canvas.DrawImage(baked.ImageFor(_gpu), 0, 0, sampling, Tinted(tint));
        Renderer.SpriteDrawn?.Invoke(new DrawnSprite(baked.Info, toCanvas, sampling));
    }

    /// <summary>Stretches a picture's middle and keeps its borders at their own size.</summary>
    public void DrawSliced(Picture picture, Vector2 size, Insets border, SKColor tint)
    {
        var baked = Order(picture, detail: 1);
        if (IsRehearsal)
            return;

        float scale = baked.PixelsPerUnit;
        var rim = (baked.Pixels - picture.Size * scale) / 2;
        var middle = SKRectI.Round(new SKRect(
            rim.X + border.Left * scale,
            rim.Y + border.Top * scale,
            baked.Pixels.X - rim.X - border.Right * scale,
            baked.Pixels.Y - rim.Y - border.Bottom * scale));
        var half = size * scale / 2 + rim;

        SetMatrix(Matrix3x2.CreateScale(1 / scale) * FlipY * _placed.Matrix);
        var target = new SKRect(-half.X, -half.Y, half.X, half.Y);
        _canvas.DrawImageNinePatch(baked.ImageFor(_gpu), middle, target, SKFilterMode.Linear, Tinted(tint));
    }

    public void Fill(Box box, SKColor colour, float cornerRadius = 0)
    {
        if (IsRehearsal)
            return;

        var canvas = BeginLive();
        _paint.ColorFilter = ColourFilters.For(SKColors.White, _placed.IsGreyed);
        _paint.Color = colour.WithAlpha((byte)(colour.Alpha * Alpha));
        _paint.IsAntialias = cornerRadius > 0;
        var rect = new SKRect(box.Min.X, -box.Max.Y, box.Max.X, -box.Min.Y);
        canvas.DrawRoundRect(rect, cornerRadius, cornerRadius, _paint);
    }

    /// <summary>
    /// The raw canvas in the node's space with y pointing down, for what changes every frame and cannot be baked. The
    /// caller applies <see cref="Alpha"/>, restores whatever it saves, and stays away in a rehearsal.
    /// </summary>
    public SKCanvas BeginLive()
    {
        SetMatrix(FlipY * _placed.Matrix);
        return _canvas;
    }

    internal void BeginFrame(SKCanvas canvas, GRContext? gpu, Viewport viewport) =>
        (_canvas, _gpu, _screen, _pixelsPerUnit) = (canvas, gpu, viewport.Area, viewport.PixelsPerUnit);

    internal void DrawNode(in PlacedNode placed)
    {
        (_placed, HasCoveredScreen) = (placed, false);
        EngineLog.Guard(static context => ((IDrawable)context._placed.Node).Draw(context), this);
    }

    private static float LargerOf(Vector2 scale) => Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y));

    private static bool IsTranslation(in Matrix3x2 matrix) =>
        Math.Abs(matrix.M11 - 1) + Math.Abs(matrix.M22 - 1) + Math.Abs(matrix.M12) + Math.Abs(matrix.M21) < 1e-3f;

    private BakedImage Order(Picture picture, float detail) =>
        Bakery.Order(picture, _pixelsPerUnit * detail * Magnification);

    /// <summary>A rehearsal looks a screen further to each side, for what is about to scroll or fly in.</summary>
    private bool IsWithinReach(in Box bounds) => IsRehearsal
        ? bounds.Overlaps(Box.Around(_screen.Centre, 3 * _screen.Size))
        : !bounds.Intersect(_placed.Clip).IsEmpty;

    private bool CoversScreen(in Box bounds)
    {
        const float roundingPixels = 0.01f;
        var covered = bounds.Intersect(_placed.Clip).Size + new Vector2(roundingPixels);
        return covered.X >= _screen.Size.X && covered.Y >= _screen.Size.Y;
    }

    private SKMatrix SetMatrix(in Matrix3x2 matrix)
    {
        var native = new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);
        _canvas.SetMatrix(native);
        return native;
    }

    private SKPaint? Tinted(SKColor tint)
    {
        if (tint == SKColors.White && Alpha >= 1 && !_placed.IsGreyed)
            return null;

        _paint.IsAntialias = false;
        _paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(tint.Alpha * Alpha));
        _paint.ColorFilter = ColourFilters.For(tint.WithAlpha(255), _placed.IsGreyed);
        return _paint;
    }
}
