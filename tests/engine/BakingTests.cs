/*
 * Checks what the renderer may skip and what it prepares early. Sprites are counted through
 * Renderer.SpriteDrawn, and paintings through a callback in the picture's own drawing code. Taking
 * a screenshot is what triggers the drawing.
 */
using Pelmora.Headless;
using SkiaSharp;
using static Pelmora.Tests.EngineTests.EngineRig;

namespace Pelmora.Tests.EngineTests;

public class BakingTests
{
    [Fact]
    public void Only_a_solid_page_over_the_whole_screen_spares_what_lies_behind_it() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var wall = new Picture(Screen.Size, canvas => canvas.Clear(SKColors.Blue)) { IsOpaque = true };
        var page = new Image(wall);
        Show(new Image(Square(SKColors.Red)), page);

        Assert.Equal(1, SpritesDrawn());
        page.Alpha = 0.9f;
        Assert.Equal(2, SpritesDrawn());
        (page.Alpha, page.Offset) = (1, new Vector2(0, 10));
        // Opaque again but moved by 10 units, the page leaves a strip uncovered, so the red square
        // must be drawn too.
        Assert.Equal(2, SpritesDrawn());

        int SpritesDrawn()
        {
            int count = 0;
            Renderer.SpriteDrawn = _ => count++;
            host.Screenshot().Dispose();
            return count;
        }
    });

    [Fact]
    public void Pictures_about_to_show_are_baked_ahead_and_only_once() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        int paintings = 0;
        var faded = new Image(Counted(SKColors.Red)) { Alpha = 0 }.At(0, 400);
        var below = new Image(Counted(SKColors.Lime)).At(0, -1500);
        // Only the transparent picture and the one at -1500 are to be baked ahead. This one, at
        // -6000, is too far off and must stay unpainted, which keeps the count at 2.
        Show(faded, below, new Image(Counted(SKColors.Blue)).At(0, -6000));

        host.Screenshot().Dispose();
        // The counter is read and raised atomically, so painting may happen on another thread.
        host.PumpUntil(() => Volatile.Read(ref paintings) >= 2);
        (faded.Alpha, below.Offset) = (1, Vector2.Zero);
        using var shot = host.Screenshot();

        // The shot is half the layout's size, so 400 units above the centre at y = 480 is y = 280.
        Assert.Equal([SKColors.Red, SKColors.Lime], [shot.GetPixel(270, 280), shot.GetPixel(270, 480)]);
        Assert.Equal(2, paintings);

        Picture Counted(SKColor colour) => Square(colour, () => Interlocked.Increment(ref paintings));
    });

    private static Picture Square(SKColor colour, Action? painted = null) => new(new Vector2(100), canvas =>
    {
        canvas.Clear(colour);
        painted?.Invoke();
    });
}
