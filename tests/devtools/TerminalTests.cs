/*
 * Checks when the command terminal opens and what it does to the running game. A link reported to
 * a debug package opens it, and commands and mode buttons then change KestrowRuntime.Current. A
 * link with a bad token in a release package must open nothing. Both tests look for leftover
 * components of the tools' assembly.
 */
using Kestrow.Host;
using Pelmora.DevTools;
using Pelmora.Headless;
using Vorn.Box;
using static Pelmora.Tests.DevToolsTests.Tools;

namespace Pelmora.Tests.DevToolsTests;

public class TerminalTests
{
    [Fact]
    public void A_link_opens_the_terminal_which_runs_commands_and_keeps_taps_from_the_game() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(DebugPackage);
        game.CloseDialogs();
        Application.ReportLink("vorn-com.kestrow.pelmora.test://any");
        game.RunUntil(() => Texts.Contains("Open the console"));
        Time.Scale = 0;
        Assert.False(game.Host.CanTap(game.Home._playButton));

        // The field is still empty, so Enter must give the message for an empty command. The next
        // one is refused as unknown, and only "-mode s" changes the environment.
        game.Press(Key.Enter);
        Assert.Contains("命令不可为空", Texts);
        Keyboard.ReportText("-nonsense 1");
        game.Press(Key.Enter);
        Assert.Contains("命令未被处理", Texts);
        game.Type(Shown<TextField>().Single(), "-mode s");
        game.TapAll("执行命令");
        Assert.Contains("命令执行成功", Texts);
        Assert.Equal(Kestrow.Host.Runtime.Environment.SandBox, KestrowRuntime.Current);
        game.TapAll("调试模式");
        Assert.Equal(Kestrow.Host.Runtime.Environment.Debug, KestrowRuntime.Current);
        game.TapAll("沙盒模式");
        Assert.Equal(Kestrow.Host.Runtime.Environment.SandBox, KestrowRuntime.Current);
        Assert.False(Shown<DebugButton>().Single(button => button.Caption.Text == "生产模式").IsInteractable);

        var panel = Shown<GuiWindow>().Single();
        // The drag ends far outside the screen, yet the window must stop with its left and top
        // edges on the screen's. Bounds are in world units and are scaled before comparing.
        game.Host.Drag(Shown<Label>().Single(label => label.Text == "命令行终端").Position, new Vector2(-20, 20));
        game.Step();
        Assert.Equal(-Screen.Width / 2, panel.WorldBounds.Min.X * Screen.UnitsPerWorldUnit, tolerance: 0.1);
        Assert.Equal(Screen.Height / 2, panel.WorldBounds.Max.Y * Screen.UnitsPerWorldUnit, tolerance: 0.1);

        game.TapAll("Open the console");
        // Escape closes only the terminal, and the console opened from it stays until its own × is
        // tapped.
        game.Press(Key.Escape);
        Assert.False(IsOpen<RuntimeDebugPanel>());
        Assert.Contains("系统日志", Texts);
        game.TapAll("×");
        RuntimeDebugPanel.Show();
        game.TapAll("×");
        Assert.True(game.Host.CanTap(game.Home._playButton));

        // Closed, the tools leave nothing that runs in a frame.
        game.RunFor(1);
        Assert.DoesNotContain(SceneManager.FindAll<Component>(), IsOfTheTools);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_release_package_with_a_bad_token_opens_nothing_and_caches_nothing() => Isolated.Run(() =>
    {
        const string link = "vorn-com.kestrow.pelmora://a.b.c?virtualLog=1";
        using var game = GameDriver.AtHome(new GameSetup { LaunchLink = link });

        Assert.DoesNotContain(SceneManager.FindAll<Component>(), IsOfTheTools);
        Assert.False(LogCache.IsEnable);
    });

    /// <summary>
    /// Compares assemblies, so a component type added to the tools later is covered without a
    /// change here.
    /// </summary>
    private static bool IsOfTheTools(Component component) =>
        component.GetType().Assembly == typeof(DebugBox).Assembly;
}
