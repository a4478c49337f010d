using SkiaSharp;

namespace Pelmora.Headless;

// What a player does with the screen: looking at it, tapping and dragging.
public sealed partial class HeadlessHost
{
    /// <summary>Presses and releases at a world position, then runs the frame that sees it.</summary>
    public void Tap(Vector2 position)
    {
        Input.ReportPointer(PointerAction.Press, position);
        Input.ReportPointer(PointerAction.Release, position);
        Step();
    }

    /// <summary>Taps where a node is; whatever lies in front of it gets the tap, as it would from a player.</summary>
    public void Tap(Node node) => Tap(node.Position);

    /// <summary>Whether a tap on a widget would reach it now and be answered.</summary>
    public bool CanTap(Widget widget) =>
        widget is { ActiveInHierarchy: true, IsInteractable: true }
        && Input.WidgetAt(widget.Position)?.FindInParents<IPressable>() == widget;

    /// <summary>Drags between two world positions over some frames and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Input.ReportPointer(PointerAction.Press, from);
        for (int frame = 1; frame <= frames; frame++)
        {
            Input.ReportPointer(PointerAction.Move, Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Input.ReportPointer(PointerAction.Release, to);
        Step();
    }

    /// <summary>Draws the screen on the CPU, at a number of pixels to a screen unit.</summary>
    public SKBitmap Screenshot(float scale = 0.5f)
    {
        var bitmap = new SKBitmap((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        Renderer.Render(canvas, new Viewport(bitmap.Width, bitmap.Height));
        return bitmap;
    }

    public void SaveScreenshot(string path, float scale = 0.5f)
    {
        using var bitmap = Screenshot(scale);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }
}
