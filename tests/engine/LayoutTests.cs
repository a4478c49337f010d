/*
 * Checks layout and drawing from end to end: widgets are shown on a headless screen, then their
 * sizes, positions and pixels are compared with numbers worked out by hand. Each test opens its
 * own host inside Isolated.Run and calls Show before it reads a result. Positions are those of
 * centres, relative to the parent's centre, with y pointing up.
 */
using Pelmora.Headless;
using SkiaSharp;
using static Pelmora.Tests.EngineTests.EngineRig;

namespace Pelmora.Tests.EngineTests;

public class LayoutTests
{
    [Fact]
    public void A_column_takes_the_size_of_its_active_children_and_follows_changes() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var (first, second) = (new Widget().Sized(100, 50), new Widget().Sized(60, 30).Anchored(Anchor.Right));
        var background = new Widget().AsBackground();
        var column = new Column(spacing: 10) { background, first, second }.Padded(20).Anchored(Anchor.TopLeft, 5, -5);
        Show(column);

        // Padding of 20 on each side gives 100 + 40 by 50 + 10 + 30 + 40; the background fills
        // this and takes no place in the stack. The anchor then puts the column's centre at -540 +
        // 5 + 70 and 960 - 5 - 65, on a screen of 1080 by 1920.
        Assert.Equal(new Vector2(140, 130), background.Size);
        Assert.Equal(new Vector2(-465, 890), column.LocalPosition);
        Assert.Equal(new Vector2(20, -30), second.LocalPosition);

        first.Active = false;
        Assert.Equal(new Vector2(100, 70), column.Size);
    });

    [Fact]
    public void A_row_gives_spare_room_to_growing_children_and_takes_missing_room_from_texts() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var (one, three) = (new Widget().Growing(1), new Widget().Growing(3));
        var label = new Label("Extraordinarily", new TextStyle(80));
        Show(
            new Row { one, new Widget().Sized(100), three }.Sized(500, 100),
            new Row(spacing: 10) { new Widget().Sized(90), label }.Sized(400, 100));

        // The fixed 100 leaves 400 to share as 1 to 3. In the second row 400 - 90 - 10 leaves 300
        // for the label, whose text shrinks rather than break its word.
        Assert.Equal((100, 300), (one.Size.X, three.Size.X));
        Assert.InRange(label.Size.X, 280, 300);
        Assert.Equal(["Extraordinarily"], label.Block.Lines);
    });

    [Fact]
    public void A_grid_centres_its_last_row() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var cells = Enumerable.Range(0, 3).Select(_ => new Widget().Sized(100)).ToList();
        Show(new Grid(columns: 2, spacing: 20) { Children = cells });

        // Centres lie 120 apart, so the lone last cell goes to x = 0 and not to -60.
        Assert.Equal([new(-60, 60), new(60, 60), new(0, -60)], cells.Select(cell => cell.LocalPosition));
    });

    [Fact]
    public void Drawing_obeys_order_clips_fills_slices_and_the_letter_box() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var framed = new Picture(new Vector2(100), canvas =>
        {
            canvas.Fill(Painting.Centred(new Vector2(100)).Rounded(0), SKColors.Yellow);
            canvas.Fill(Painting.Centred(new Vector2(60)).Rounded(0), SKColors.Lime);
        });
        Show(
            new ColourBox(SKColors.Red) { SortingOrder = -1 }.Sized(5000),
            new Widget { ClipsChildren = true, Children = [new ColourBox(SKColors.Blue).Sized(800)] }.Sized(200),
            new Image(framed) { Slices = 30 }.Sized(800, 200).At(0, 600),
            new Image(framed) { FillAmount = 0.25f, FillMethod = FillMethod.Clockwise }.Sized(400).At(0, -600));

        using var bitmap = new SKBitmap(400, 480);
        using (var canvas = new SKCanvas(bitmap))
            Renderer.Render(canvas, new Viewport(400, 480));

        // One pixel covers four units. Blue is clipped at 100 from the centre, x = 600 lies beyond
        // the half-width of 540, slicing keeps the yellow edge 20 wide where plain stretching
        // would make it 160, and a quarter fill from the top covers the upper right alone.
        Assert.Equal(
            [SKColors.Blue, SKColors.Red, Camera.Main.Background, SKColors.Yellow, SKColors.Lime, SKColors.Lime, SKColors.Red],
            [At(0, 0), At(150, 0), At(600, 0), At(-390, 600), At(-360, 600), At(50, -550), At(-50, -550)]);

        SKColor At(int x, int y) => bitmap.GetPixel(200 + x / 4, 240 - y / 4);
    });
}
