/*
 * Opens the game's real window on a sample scene and puts it through three trials. It compares the
 * window's pixels with a CPU rendering, fires a burst of clicks through xdotool, and releases a
 * press outside the window. Clicks are counted twice, by a button and by a recorder in the physics
 * steps, because either path could lose one. Frames run only when this code asks for them, so
 * Drive has to keep the window going while xdotool works. The exit code is 0 only if all trials
 * pass.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Pelmora.Desktop;
using Pelmora.Game.UI;
using Pelmora.Headless;
using SkiaSharp;

namespace Pelmora.Tools;

/// <summary>
/// Checks what no headless test can: that a real window loses no click, misses no release and draws what the CPU draws.
/// </summary>
internal static class WindowCheckCommand
{
    private const int Clicks = 50;
    /// <summary>
    /// Wider than the tolerance of one pixel in IsWhereClicked, so neighbouring clicks cannot be
    /// mistaken for each other.
    /// </summary>
    private const int PixelsBetweenClicks = 4;

    /// <summary>The mean difference of a colour channel, out of 255, that filtering and rounding explain.</summary>
    private const double AllowedDifference = 1;

    /// <summary>
    /// Bounds the wait for xdotool, whose search with --sync would otherwise wait on for a window
    /// that never shows.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static Command Create()
    {
        var cpu = new Option<bool>("--cpu") { Description = "Draw without OpenGL." };
        var command = new Command("window-check", "Checks clicks and drawing in a real window. Needs X11 and xdotool.") { cpu };
        command.SetAction(result => Run(allowsGl: !result.GetValue(cpu)));
        return command;
    }

    private static int Run(bool allowsGl)
    {
        // Disposal runs in reverse: the window goes before the display, and the folder last.
        using var folder = new TemporaryFolder();
        using var display = new Display();
        using var window = new GameWindow(new WindowSize(540, 960), allowsGl);
        Loop.Start(new ApplicationOptions(HeadlessOptions.ReleaseIdentifier, folder.Path));

        var target = new Button().AsBackground();
        var steps = new PressRecorder();
        int buttonClicks = 0;
        target.Clicked += () => buttonClicks++;
        SampleScene().With(target).With(steps).KeepAcrossScenes();
        window.RunFrame();

        double difference = DifferenceFromCpu(window);
        ClickWithoutDelay(window);
        // Counted before ReleaseOutside, which makes a press of its own that the recorder would
        // add to these.
        int stepped = steps.Presses.Count;
        int inPlace = steps.Presses.Where((position, index) => IsWhereClicked(window, position, index)).Count();
        bool endsOutside = ReleaseOutside(window, steps);

        Console.WriteLine($"{window.GraphicsApi}: differs from the headless picture by {difference:F3} of 255");
        Console.WriteLine(
            $"{Clicks} clicks: {buttonClicks} reached the button, {stepped} a physics step, {inPlace} in place");
        Console.WriteLine($"A press released outside the window {(endsOutside ? "ends there" : "is never released")}");
        // A window that fell back to software drawing fails the check when OpenGL was allowed,
        // however well it draws.
        bool isRightApi = window.GraphicsApi == (allowsGl ? "OpenGL" : "Software");
        bool allArrived = buttonClicks == Clicks && stepped == Clicks && inPlace == Clicks;
        return isRightApi && allArrived && endsOutside && difference <= AllowedDifference ? 0 : 1;
    }

    /// <summary>
    /// Brings together three scripts, translucency, a disabled button and a rotation, to give the
    /// two ways of drawing a chance to differ.
    /// </summary>
    private static Canvas SampleScene() => new(sortingOrder: 0)
    {
        new Backdrop(hasRays: true),
        new DialogFrame("TexBomb", out _)
        {
            new Showcase(Icons.Bomb),
            new Paragraph(Caption.Plain("Latin, кириллица, 日本語")),
            new ProgressBar(Tone.Green, width: 600) { Progress = 0.6f, Alpha = 0.7f },
            new TextButton("TexPlay", Tone.Green, Icons.Coin) { IsAvailable = false }.Rotated(7),
        },
    };

    /// <summary>
    /// Renders the same scene twice with no frame run in between, and averages the difference over
    /// all bytes, alpha included. One byte in four that is off by 4 gives a mean of 1, the most
    /// that passes.
    /// </summary>
    private static double DifferenceFromCpu(GameWindow window)
    {
        var info = new SKImageInfo(window.Viewport.PixelWidth, window.Viewport.PixelHeight, SKColorType.Rgba8888);
        using var shown = new SKBitmap(info);
        using var expected = new SKBitmap(info);
        window.Show((canvas, viewport) =>
        {
            Renderer.Render(canvas, viewport);
            // Read back inside the callback, while the window's canvas is at hand. Both bitmaps
            // share one format, so their bytes pair up.
            canvas.Surface!.ReadPixels(info, shown.GetPixels(), info.RowBytes, 0, 0);
        });
        using (var canvas = new SKCanvas(expected))
            Renderer.Render(canvas, window.Viewport);
        return shown.Bytes.Zip(expected.Bytes, (a, b) => Math.Abs(a - b)).Average();
    }

    /// <summary>
    /// Hands all moves and clicks to a single xdotool run with no delay, so that several can fall
    /// within one frame.
    /// </summary>
    private static void ClickWithoutDelay(GameWindow window)
    {
        // The moves use %1, the window that the search found. Window 0 makes xdotool press the
        // button at the pointer as a mouse would, instead of sending an event to a window.
        string[] arguments =
        [
            "search", "--sync", "--onlyvisible", "--name", $"^{Application.ProductName}$",
            .. Enumerable.Range(0, Clicks).SelectMany(index => new[]
            {
                "mousemove", "--window", "%1", PixelX(index).ToString(CultureInfo.InvariantCulture), "480",
                "click", "--window", "0", "--delay", "0", "1",
            }),
        ];
        Drive(window, arguments);
    }

    /// <summary>Runs frames while xdotool works, and then for long enough that every press has had its step.</summary>
    private static void Drive(GameWindow window, string[] arguments)
    {
        using var hand = Process.Start("xdotool", arguments);
        var clock = Stopwatch.StartNew();
        while (!hand.HasExited && clock.Elapsed < Patience)
            window.RunFrame();
        // Stops an xdotool that has outlasted the patience; the missing clicks then fail the
        // check. It does nothing to one that has already exited.
        hand.Kill();

        // One press goes to each step, so a burst takes as many steps to arrive.
        for (int frame = 0; frame < 3 * Clicks; frame++)
            window.RunFrame(Time.FixedDeltaTime);
    }

    /// <summary>A drag that leaves the window before the button comes up must still end.</summary>
    private static bool ReleaseOutside(GameWindow window, PressRecorder steps)
    {
        int released = steps.Releases;
        // Sixty pixels beyond the right edge, so 600 for a width of 540.
        int outside = window.Viewport.PixelWidth + 60;
        string[] arguments =
        [
            "search", "--sync", "--onlyvisible", "--name", $"^{Application.ProductName}$",
            "mousemove", "--window", "%1", "270", "480", "mousedown", "--window", "0", "1",
            "mousemove", "--window", "%1", outside.ToString(CultureInfo.InvariantCulture), "480",
            "mouseup", "--window", "0", "1",
        ];
        Drive(window, arguments);
        // Without proof that the pointer was seen outside, a release inside the window would pass
        // as well.
        bool wasOutside = Vector2.Transform(Input.PointerPosition, window.Viewport.WorldToPixels).X > outside - 1;
        return wasOutside && !Input.IsPointerDown && steps.Releases == released + 1;
    }

    /// <summary>
    /// Runs from 100 to 100 + 49 * 4 = 296, well inside the window's width of 540.
    /// </summary>
    private static int PixelX(int index) => 100 + index * PixelsBetweenClicks;

    /// <summary>
    /// Compares by order of arrival, so a lost press also puts the later ones out of place by at
    /// least 4 pixels. The height is the same for all clicks and is not checked.
    /// </summary>
    private static bool IsWhereClicked(GameWindow window, Vector2 position, int index) =>
        Math.Abs(Vector2.Transform(position, window.Viewport.WorldToPixels).X - PixelX(index)) < 1;

    private sealed class PressRecorder : Component
    {
        public List<Vector2> Presses { get; } = [];

        public int Releases { get; private set; }

        /// <summary>
        /// Reads the input as a physics step sees it, which holds at most one press, so the list
        /// keeps the order of the clicks.
        /// </summary>
        protected override void FixedUpdate()
        {
            if (Input.Step.Pressed)
                Presses.Add(Input.Step.Position);
            Releases += Input.Step.Released ? 1 : 0;
        }
    }
}
