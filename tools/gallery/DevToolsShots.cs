/*
 * Pictures the developer tools of a debug package: the terminal, the buttons, the console, the
 * alerts and the tabs of the current and the legacy debug box. Shot gives every picture the same
 * setup and marks it as not for players. Tab and LegacyTab build on it: they open their box and
 * let Walk fill the log and tap through the given texts in order.
 */
using System.Diagnostics;
using Kestrow.Host;
using Pelmora.DevTools;
using Pelmora.Headless;
using Vorn.Box;

namespace Pelmora.Tools.Gallery;

/// <summary>The terminal, the console, an alert and every tab of both debug boxes.</summary>
internal sealed class DevToolsShots : IGallerySet
{
    /// <summary>
    /// Shared by every shot here; the tools are pictured in a debug package with a sample
    /// experiment added.
    /// </summary>
    private static readonly GameSetup Setup = new()
    {
        IsDebugPackage = true,
        Save = new PreparedSave(Stage: 6) { Coins = 1250 },
        Install = GameDriver.AddSampleExperiment,
    };

    public IEnumerable<GalleryShot> Shots =>
    [
        Shot("Terminal", _ => RuntimeDebugPanel.Show()),
        Shot("Buttons", _ =>
        {
            DebugBox.Run(new(0, 200));
            DebugBox.RunLegacy();
        }),
        Shot("Console", game =>
        {
            // The panel is open before the lines are written and gets a second to take them in;
            // then the seventh line label found is tapped.
            DebugBox.OpenUIPanel<ConsolePanel>();
            WriteSampleLines();
            game.RunFor(1);
            game.Host.Tap(SceneManager.FindAll<LineLabel>().ElementAt(6));
        }),
        Shot("Alert", _ => DebugBox.Alert("切换分组已成功，但当前分组来源为更高优先级的远程下发，目前将无法生效。", MessageType.Warning)),
        Tab("Cheats"),
        Tab("Languages", "多语言"),
        Tab("Experiments", "分组实验", "A"),
        Tab("Log", "系统日志"),
        Tab("Device", "开发环境"),
        Tab("Memory", "开发环境", "内存信息"),
        Tab("Settings", "公共库配置", "Analysis"),
        Tab("Journals", "存档"),
        Tab("Objects", "存档", "对象存储"),
        Tab("Vibration", "振动调试"),
        LegacyTab("Cheats", "调试面板"),
        LegacyTab("Experiments", "分组实验"),
        Shot("Legacy.Log", game =>
        {
            Walk(game.OpenLegacyDebugBox(), ["系统日志"]);
            game.Step();
            game.Host.Tap(SceneManager.Persistent.Root.FindAll<Label>().First(row => row.Text.Contains(":Line 6 ")));
        }),
        LegacyTab("Device", "开发环境"),
        LegacyTab("Settings", "公共库配置", "Analysis"),
        Shot("Legacy.Alert", _ => ObsoleteDebugBox.Alert("操作成功！", MessageType.Info)),
    ];

    private static GalleryShot Shot(string name, Action<GameDriver> show) =>
        new($"DevTools.{name}", show) { Setup = Setup, IsForPlayers = false };

    /// <summary>
    /// The taps are the visible texts to follow, outermost first. Tab("Memory", "开发环境", "内存信息")
    /// becomes DevTools.Box.Memory and taps two texts; without taps the box is shown as it opens.
    /// </summary>
    private static GalleryShot Tab(string name, params string[] taps) =>
        Shot($"Box.{name}", game => Walk(game.OpenDebugBox(), taps));

    private static GalleryShot LegacyTab(string name, params string[] taps) =>
        Shot($"Legacy.{name}", game => Walk(game.OpenLegacyDebugBox(), taps));

    /// <summary>
    /// The box is already open here, since it is opened while the arguments are evaluated. The
    /// lines are written before any tap, so a log tab has something to list.
    /// </summary>
    private static void Walk(GameDriver game, IEnumerable<string> taps)
    {
        WriteSampleLines();
        game.RunFor(1);
        foreach (string text in taps)
            game.Tap(text);
    }

    private static void WriteSampleLines()
    {
        for (int line = 0; line < 60; line++)
        {
            string message = $"Line {line} 初始化成功 " + string.Concat(Enumerable.Repeat("and so on ", line % 7));
            LogCache.PushLog(LogPriority.Verbose + line % 6, "Gallery", message, new StackTrace());
        }
    }
}
