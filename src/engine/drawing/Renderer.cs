namespace Pelmora.Engine;

/// <summary>A node that shows something.</summary>
public interface IDrawable
{
    /// <summary>Draws in the node's own space, where a unit is meant to be about one screen unit.</summary>
    void Draw(DrawContext context);
}

/// <summary>Draws the loaded scenes on any Skia canvas: the window's on the GPU, or a bitmap's.</summary>
public static class Renderer
{
    /// <summary>Baked images may take as much memory as this many screens.</summary>
    private const int BudgetInScreens = 12;

    private const long LeastBudget = 32 << 20;

    private static readonly SceneWalk Walk = new(forInput: false);
    private static readonly DrawContext Context = new();
    private static float _pixelsPerUnit;

    public static void Render(SKCanvas canvas, Viewport viewport)
    {
        if (viewport.PixelsPerUnit != _pixelsPerUnit)
        {
            _pixelsPerUnit = viewport.PixelsPerUnit;
            Bakery.ReleaseAll();
        }

        var area = viewport.Area;
        var clip = default(Box);
        canvas.Clear(Camera.Main.Background);
        int saved = canvas.Save();
        foreach (ref var placed in Walk.Collect(viewport.WorldToPixels, area))
        {
            if (placed.Clip.IsEmpty)
                continue;

            if (placed.Clip != clip)
            {
                clip = placed.Clip;
                canvas.RestoreToCount(saved);
                canvas.Save();
                canvas.ClipRect(new SKRect(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y));
            }

            Context.Begin(canvas, _pixelsPerUnit, placed);
            EngineLog.Guard(static drawable => drawable.Draw(Context), (IDrawable)placed.Node);
        }

        canvas.RestoreToCount(saved);
        Bakery.EndRender(Math.Max(LeastBudget, (long)(area.Size.X * area.Size.Y) * 4 * BudgetInScreens));
    }

    /// <summary>Frees every baked image; they are baked again when next drawn.</summary>
    public static void ReleaseImages() => Bakery.ReleaseAll();
}
