namespace Pelmora.Engine;

/// <summary>A node that shows something.</summary>
public interface IDrawable
{
    /// <summary>
    /// Draws in the node's own space, where a unit is meant to be about one screen unit. It is called twice a frame:
    /// see <see cref="DrawContext.IsRehearsal"/>.
    /// </summary>
    void Draw(DrawContext context);
}

/// <summary>An image as it went to the canvas.</summary>
internal readonly record struct DrawnSprite(SKImageInfo Image, SKMatrix Matrix, SKSamplingOptions Sampling);

/// <summary>Draws the loaded scenes on any Skia canvas: the window's on the GPU, or a bitmap's.</summary>
public static class Renderer
{
    /// <summary>
    /// Baked images may take as much memory as this many screens. A board's frame with a dialog over it draws about
    /// three; whatever more is kept is mostly what screens that are no longer shown have left behind.
    /// </summary>
    private const int BudgetInScreens = 4;

    private const long LeastBudget = 4 << 20;

    private static readonly SceneWalk Walk = new(forInput: false);
    private static readonly DrawContext Context = new();
    private static (GRContext? Gpu, float PixelsPerUnit) _bakedFor;

    /// <summary>Is told of every image that is drawn, for measuring.</summary>
    internal static Action<DrawnSprite>? SpriteDrawn { get; set; }

    /// <summary>Draws a whole frame: it waits for any image that is not baked yet, so nothing appears late.</summary>
    public static void Render(SKCanvas canvas, Viewport viewport)
    {
        var gpu = canvas.Context as GRContext;
        if ((gpu, viewport.PixelsPerUnit) != _bakedFor)
        {
            _bakedFor = (gpu, viewport.PixelsPerUnit);
            Bakery.ReleaseAll();
        }

        var area = viewport.Area;
        var nodes = Walk.Collect(viewport.WorldToPixels, area);
        Context.BeginFrame(canvas, gpu, viewport);
        Draw(canvas, nodes[Rehearse(nodes)..]);
        Bakery.EndRender(Math.Max(LeastBudget, (long)(area.Size.X * area.Size.Y) * 4 * BudgetInScreens));
    }

    /// <summary>Frees every baked image; they are baked again when next drawn.</summary>
    public static void ReleaseImages() => Bakery.ReleaseAll();

    /// <returns>How many of the nodes lie behind one that covers the screen.</returns>
    private static int Rehearse(Span<PlacedNode> nodes)
    {
        int hidden = 0;
        Context.IsRehearsal = true;
        for (int i = 0; i < nodes.Length; i++)
        {
            nodes[i].IsAtRest = nodes[i].Node.NoteDrawn(nodes[i].Matrix);
            Context.DrawNode(nodes[i]);
            if (Context.HasCoveredScreen)
                hidden = i;
        }

        Context.IsRehearsal = false;
        return hidden;
    }

    private static void Draw(SKCanvas canvas, Span<PlacedNode> nodes)
    {
        var clip = default(Box);
        canvas.Clear(Camera.Main.Background);
        int saved = canvas.Save();
        foreach (ref var placed in nodes)
        {
            if (placed.Alpha <= 0 || placed.Clip.IsEmpty)
                continue;

            if (placed.Clip != clip)
            {
                clip = placed.Clip;
                canvas.RestoreToCount(saved);
                canvas.Save();
                canvas.ClipRect(new SKRect(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y));
            }

            Context.DrawNode(placed);
        }

        canvas.RestoreToCount(saved);
    }
}
