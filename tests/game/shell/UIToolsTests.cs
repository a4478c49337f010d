/*
 * Checks small interface helpers: curved movement, the slider switch, fitting to screen shapes and
 * a linked list of values. The first three need a headless host that is run before positions and
 * sizes are read; the list needs none.
 */
using Pelmora.Game.Shell;
using Pelmora.Game.UI;
using Pelmora.Headless;

namespace Pelmora.Tests.ShellTests;

public class UIToolsTests
{
    [Fact]
    public void A_curved_flight_keeps_the_points_it_was_given_and_refuses_too_few() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var coin = new Node().At(4, 0).KeepAcrossScenes();
        Vector2[] points = [new(0, 8), new(-8, 4)];

        coin.DoQuoteBezier(points, duration: 1).Eased(Ease.Linear);
        // The flight must keep its own copy of the points. Halfway, the start (4,0), the control
        // point (0,8) and the end (-8,4) weigh a quarter, a half and a quarter: (1-2, 4+1) =
        // (-1,5).
        points[1] = Vector2.Zero;
        host.RunFor(0.5);
        Assert.True(Vector2.Distance(new Vector2(-1, 5), coin.Position) < 0.001f);
        host.RunFor(0.5);
        Assert.Equal(new Vector2(-8, 4), coin.Position);

        var refusal = Assert.Throws<ArgumentException>(() => coin.DoLocalCubicBezier(points, 1));
        Assert.Equal("array's length must be 3.", refusal.Message);
    });

    [Fact]
    public void A_switch_reports_the_players_flips_but_not_the_games() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var look = new Switch();
        var slider = new SliderSwitch(look);
        var flips = new List<bool>();
        new Canvas(0) { look }.KeepAcrossScenes();
        slider.SliderChange(flips.Add);

        // Setting the state from code, even twice, must add nothing to flips; only the tap below
        // does.
        slider.InitState(true);
        slider.InitState(true);
        host.RunFor(0.5);
        Assert.Equal((Switch.OnPosition, true), (look.Knob.LocalPosition, look.OnTrack.Active));

        host.Tap(look);
        host.RunFor(0.5);
        Assert.Equal((Switch.OffPosition, false), (look.Knob.LocalPosition, look.OnTrack.Active));
        Assert.Equal([false], flips);
    });

    /// <summary>
    /// The canvas keeps at least 1080 by 1920: at 1536x2048 a height of 1920 gives a width of 1440.
    /// The camera keeps a half width of 2.8125, which is 6.25 x 1080 / 2400 and also 3.75 x 1536 /
    /// 2048.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 1080, 6.25f)]
    [InlineData(1536, 2048, 1440, 3.75f)]
    public void Canvas_and_camera_fit_other_screens(int width, int height, float canvasWidth, float cameraSize) =>
        Isolated.Run(() =>
        {
            using var host = new HeadlessHost();
            ScreenHelper.ScreenSize = new Vector2(width, height);
            var canvas = new Canvas(0) { new CanvasAdapter() }.KeepAcrossScenes();
            Camera.Main.Add(new CameraAdapter());
            host.Step(frames: 2);

            Assert.Equal(canvasWidth, canvas.Size.X, tolerance: 0.01);
            Assert.Equal(cameraSize, Camera.Main.OrthographicSize, tolerance: 0.001);
        });

    [Fact]
    public void Linked_values_follow_the_head_newest_first()
    {
        // Link puts the new value right behind the head and returns the head, so R lands before Q.
        var head = NodeExtension.Link(null, "P").Link("Q").Link("R");

        Assert.Equal(["P", "R", "Q"], head.Values());
    }
}
