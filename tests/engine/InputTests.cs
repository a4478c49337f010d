/*
 * Feeds pointer, wheel and key reports to the engine and checks which widget reacts. Reports are
 * only queued input until frames or steps run, so each test advances the loop before it asserts.
 * Positions given to the host are in world units, which EngineRig.World converts from layout
 * units.
 */
using Pelmora.Headless;
using static Pelmora.Tests.EngineTests.EngineRig;

namespace Pelmora.Tests.EngineTests;

public class InputTests
{
    [Fact]
    public void Every_press_of_one_frame_reaches_a_step_of_its_own() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var button = new Button().Sized(100);
        var seen = new List<(float X, Widget? Hit)>();
        int releases = 0;
        Show(button).Add(new Stepper(() =>
        {
            if (Input.Step.Pressed)
                seen.Add((Input.Step.Position.X, Input.Step.Hit));
            releases += Input.Step.Released ? 1 : 0;
        }));

        // All three presses and releases are reported before any frame runs, so merging them into
        // one step would lose some.
        foreach (float x in new[] { 0f, 1f, 2f })
        {
            Input.ReportPointer(PointerAction.Press, new Vector2(x, 0));
            Input.ReportPointer(PointerAction.Release, new Vector2(x, 1));
        }

        // The button is switched off after this very short frame. Only the press at x = 0 may
        // count as a hit on it, and the other two must find nothing.
        Loop.Frame(0.001);
        button.Active = false;
        Loop.Frame(0.05);
        host.Step(5);

        // Each press is judged by what it landed on when it was made, not when its step came.
        Assert.Equal([(0, button), (1, null), (2, null)], seen);
        Assert.Equal(3, releases);
    });

    [Fact]
    public void Only_the_frontmost_widget_that_can_react_is_clicked() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var front = new Widget { SortingOrder = 5, Children = [Named("front")] };
        Show(front, Named("back"));

        // The first tap clicks the front button. Once not interactable, the front still blocks the
        // tap, so nothing is clicked. Ignoring input lets the third tap through to the back. The
        // drag ends 400 units away, outside the button of 200, and clicks nothing.
        host.Tap(Vector2.Zero);
        front.Interactable = false;
        host.Tap(Vector2.Zero);
        front.IgnoresInput = true;
        host.Tap(Vector2.Zero);
        host.Drag(Vector2.Zero, World(400, 0));

        Assert.Equal(["front", "back"], clicks);

        Button Named(string name)
        {
            var button = new Button().Sized(200);
            button.Clicked += () => clicks.Add(name);
            return button;
        }
    });

    [Fact]
    public void A_scroll_view_drags_glides_springs_back_and_clips_its_buttons() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        int clicks = 0;
        var rows = Enumerable.Range(0, 20).Select(_ => new Button().Sized(400, 200)).ToList();
        rows.ForEach(row => row.Clicked += () => clicks++);
        var view = new ScrollView(new Column { Children = rows }).Sized(400, 600);
        Show(view);
        // The view is 600 high and each row 200, so rows 0 to 2 fill it and row 3 is clipped.
        Assert.Equal((true, false), (host.CanTap(rows[2]), host.CanTap(rows[3])));

        host.Drag(World(0, -100), World(0, 200));
        float released = view.ScrollPosition;
        host.RunFor(3);
        Assert.Equal(0, clicks);
        // The content must glide at least 100 further after release but not beyond its range,
        // which is 20 × 200 - 600 = 3400.
        Assert.InRange(view.ScrollPosition, released + 100, view.ScrollRange);

        view.ScrollPosition = 0;
        // Dragging the other way at the top pulls the position below zero, and it must spring back
        // to exactly 0.
        host.Drag(World(0, 200), World(0, -200));
        Assert.True(view.ScrollPosition < 0);
        host.RunFor(2);
        Assert.Equal(0, view.ScrollPosition);

        Input.ReportWheel(-100);
        host.RunFor(2);
        Assert.Equal(3400, view.ScrollPosition, 0.1);
    });

    [Fact]
    public void A_text_field_takes_typing_only_while_it_has_the_keyboard() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var field = new TextField(new TextStyle(40));
        string? submitted = null;
        field.Submitted += text => submitted = text;
        Show(field);
        Keyboard.Clipboard.Text = "é\n";

        Keyboard.ReportText("lost");
        host.Tap(field);
        // Left puts the caret before c, and Backspace removes the emoji whole although it is two
        // chars. Pasting drops the line break and gives "abéc", then Home and Delete remove the a,
        // and Enter submits "béc".
        Keyboard.ReportText("ab😀c");
        foreach (var key in new[] { Key.Left, Key.Backspace, Key.Paste, Key.Home, Key.Delete, Key.Enter })
            Keyboard.ReportKey(key);
        // A tap away from the field takes the keyboard from it, so the text reported next must be
        // lost.
        host.Tap(World(0, 500));
        Keyboard.ReportText("lost");
        host.Step();

        Assert.Equal(("béc", "béc"), (field.Text, submitted));
    });
}
