using Kestrow.Host;
using Pelmora.Headless;

namespace Pelmora.Tests.HostTests;

public class BasePanelTests
{
    [Fact]
    public void A_panel_makes_only_the_transitions_that_its_state_allows() => Isolated.Run(() =>
    {
        using var rig = new HostRig();
        var panel = new TestPanel();
        var widget = new Widget().With(panel);
        var parent = new Widget { widget, new Widget() }.KeepAcrossScenes();
        var entries = 0;
        panel.OnEnterEvent += () => entries++;
        Assert.Equal((0f, true), (widget.Alpha, widget.IgnoresInput));

        Assert.Equal([true, false, false], [panel.Enter(), panel.Enter(), panel.Resume()]);
        Assert.Equal((1, 1f, false), (entries, widget.Alpha, widget.IgnoresInput));
        Assert.Same(widget, parent.Children[^1]);

        Assert.Equal([true, false], [panel.Pause(), panel.Exit()]);
        Assert.Equal((1f, true), (widget.Alpha, widget.IgnoresInput));

        Assert.Equal([true, true, false, true], [panel.Resume(), panel.Exit(), panel.Pause(), panel.Enter()]);
    });

    private sealed class TestPanel : BasePanel;
}
