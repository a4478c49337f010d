/*
 * Drives the developer tools the way a tester would, by tapping captions in a headless game, and
 * checks the game state, the texts shown and the recorded errors afterwards. The test bodies run
 * inside Isolated.Run, and most of them start a GameDriver from DebugPackage, so their expected
 * numbers rest on that save of stage 6 with 50 coins. The overlay test instead uses a bare
 * HeadlessHost with a layout registered before the box runs. The wipe test uses two isolated runs
 * that share a data folder, to stand for two starts of the game.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Kestrow.Archive;
using Kestrow.Config;
using Kestrow.Host;
using Pelmora.Device;
using Pelmora.DevTools;
using Pelmora.Game.LevelPlay;
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using UI.Settings;
using UI.Settings.Window;
using Vorn.Box;
using static Pelmora.Tests.DevToolsTests.Tools;

namespace Pelmora.Tests.DevToolsTests;

public class DebugBoxTests
{
    /// <summary>
    /// Looked up anew on each use, and Single throws unless exactly one experiment is open, so this
    /// works only until a test deletes or clears the sample experiment.
    /// </summary>
    private static IExperiment Experiment => ExperimentClient.GetAllOpenedExperiments().Single();

    [Fact]
    public void The_cheats_change_stocks_season_language_and_stage_and_win_a_board() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(DebugPackage);
        game.CloseDialogs();
        var role = GameManager.Role;
        game.OpenDebugBox().TapAll("金币 +100", "炸弹 + 1", "炸弹 + 1", "螺丝 + 1", "撤回 + 1", "重玩 + 1");
        // The save holds 50 coins and the cheat adds 100, which gives 150. The bomb button is
        // tapped twice, hence 2, and the other stocks once each.
        Assert.Equal(
            (150, 2, 1, 1, 1),
            (role.GoldAmount, role.BombCount, role.ScrewDriverCount, role.UndoCount, role.ResetCount));

        // The season gets four days to run, so taking five away would put its end in the past. The
        // expected value is just one day less, which means the first tap must change nothing and
        // the second must still work.
        long end = ElitePassManager.elitePassData.elitePassEndTime = GameTime.GetTimeSeconds() + 4 * 86_400;
        game.TapAll("通行证倒计时-5天", "通行证倒计时-1天");
        Assert.Equal(end - 86_400, ElitePassManager.elitePassData.elitePassEndTime);

        game.TapAll("进入关卡");
        game.WaitForPlay();
        Assert.Equal(6, role.CurrentLevel);
        Assert.False(DebugBoxToolKit.Debugger!.Expand.Active);

        // Single also demands that exactly one text field is in view, so another field on this tab
        // would break the step before any level is changed.
        game.OpenDebugBox().Type(Shown<TextField>().Single(), "11");
        game.TapAll("多语言", "关卡调整", "下一关", "进入关卡");
        game.WaitForPlay();
        Assert.Equal(11, role.CurrentLevel);

        game.OpenDebugBox().TapAll("一键过关");
        var victory = game.WaitFor<UIVictoryLogic>();
        Assert.Equal(12, role.CurrentLevel);
        // The texts are copied into an array before the language changes. The victory dialog stays
        // open meanwhile, so the comparison shows that a visible dialog is translated in place.
        string[] english = [.. GameDriver.TextsOf(victory.Node)];
        game.TapAll("多语言", "ru");
        Assert.NotEqual(english, GameDriver.TextsOf(victory.Node));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_other_tabs_work_while_game_time_stands_still() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(DebugPackage);
        SettingStore.RegisterSettings(new LeakySettings());
        // With the scale at zero, game time stands still for the rest of the test, so every tab
        // and alert below has to answer without it.
        Time.Scale = 0;
        game.OpenDebugBox();
        Assert.Equal(
            ["游戏数据", "分组实验", "系统日志", "开发环境", "公共库配置", "存档", "振动调试"],
            DebugBoxToolKit.Debugger!.DebugPanels.Select(panel => panel.Title));

        // H is refused with an error alert and C is accepted. Each alert is dismissed before the
        // next tap, since DismissAlert expects exactly one to be open.
        game.TapAll("分组实验", "A", "H", "确定");
        game.DismissAlert("错误!");
        game.TapAll("H", "C", "确定");
        game.DismissAlert("切换分组成功！");
        Assert.Equal(ExperimentGroup.C, Experiment.Group);
        game.TapAll("取消强制分组");
        game.DismissAlert("操作成功！");
        Assert.Contains("A【总分组数:3】", Texts);
        game.TapAll("删除实验");
        Assert.Contains("当前分组实验为空...", Texts);

        // Two taps must bring the quality down to the level marked as lowest. The screen
        // information is checked in between, so the quality section is tapped again before its
        // text is read.
        game.TapAll("开发环境", "美术品质", "降低一级图形质量", "降低一级图形质量", "屏幕信息");
        Assert.Contains("Density:2.75", Texts);
        game.TapAll("美术品质");
        Assert.Contains("图形质量：Fast [最低]", Texts);

        game.TapAll("公共库配置");
        // Asks for far more than any list is long, to bring the end of the first scroll view,
        // where the Leaky entry is tapped, into reach.
        Shown<DebugScrollView>()[0].ScrollPosition = float.MaxValue;
        game.TapAll("Leaky");
        // The values of ApiKey and clientSecret are masked whole, so "12 34" with its space
        // becomes a single ***. RemoteConfigKey ends in Key too but must stay readable.
        Assert.Contains("Host: local, ApiKey: ***, clientSecret=***, RemoteConfigKey: core_event_config", Texts);

        var requests = new List<string>();
        ((LocalVibrateClient)Phone.Vibration).Requested += requests.Add;
        game.TapAll("振动调试", "OneShot", "WaveForm");
        var fields = Shown<TextField>();
        // The part that is not a number becomes 0, so "100,x,200" arrives as 100,0,200. The other
        // field loses its outer spaces, and its numbers come first in the recorded request.
        game.Type(fields[2], "100,x,200");
        game.Type(fields[3], " 5,6,7 ");
        game.TapAll("调试振动", "取消振动");
        Assert.Equal(["Pattern 5,6,7 100,0,200 0", "Cancel"], requests);
        Assert.False(fields[1].IsInteractable);

        DebugBox.CloseDebugWindow();
        Assert.Null(DebugBoxToolKit.Debugger);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_archive_viewer_shows_journals_texts_and_the_error_of_an_unreadable_file() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(DebugPackage);
        var journal = Archives.GetArchive<IPreferenceArchive>("aaa");
        journal.SetLong("visits", 3);
        string lost = Files.InData("ObjectFiles/aab.json");
        // Both files must exist before the box opens the object store. The text of aaa is then
        // expected in view without a tap on its name.
        File.WriteAllText(Files.InData("ObjectFiles/aaa.txt"), "hello");
        File.WriteAllText(lost, "{}");

        game.OpenDebugBox().TapAll("存档", "对象存储");
        Assert.Contains("hello", Texts);
        // Deleted after the viewer has listed it, so the name can still be chosen but reading
        // fails. The error text must then contain the path.
        File.Delete(lost);
        game.TapAll("aaa", "aab");
        Assert.Contains(Texts, text => text.Contains(lost));

        game.TapAll("偏好存储");
        // The new value is written while the viewer is open. Two seconds later it must still show
        // 3, because only the refresh button reads the journal again.
        journal.SetLong("visits", 4);
        game.RunFor(2);
        Assert.Contains("visits = 3", Texts);
        game.TapAll("刷新");
        Assert.Contains("visits = 4", Texts);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_legacy_box_holds_back_taps_only_when_asked_and_its_tabs_work() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(DebugPackage);
        game.CloseDialogs();
        var corner = new Vector2(-2.7f, 4.9f);
        game.OpenLegacyDebugBox().TapAll("金币 +100", "获取DeviceId");
        game.DismissAlert("DeviceId:");
        Assert.Equal(150, GameManager.Role.GoldAmount);
        // The widget found at this corner must be a direct child of a GuiSurface, so the box takes
        // the taps there. The later checks pass exactMatch: false, which rules out derived
        // surfaces as well, and they also pass when no widget is found.
        Assert.IsType<GuiSurface>(Input.WidgetAt(corner)?.Parent);

        game.TapAll("分组实验", "B");
        Assert.Equal(ExperimentGroup.B, Experiment.Group);
        // The first round cancels and the second goes on, which raises another alert to report
        // success. Only then may the list of experiments be empty.
        game.TapAll("清除实验存档");
        game.DismissAlert("是否继续", "取消");
        game.TapAll("清除实验存档");
        game.DismissAlert("是否继续", "继续");
        game.DismissAlert("清除实验存档成功!");
        Assert.Contains("分组实验为空...", Texts);

        game.TapAll("公共库配置", "Logger");
        Assert.Contains(Texts, text => text.Contains("MaxCacheSize: 10000"));
        game.TapAll("开发环境", "项目信息");
        Assert.Contains("项目ID：com.kestrow.pelmora.test", Texts);
        Assert.IsNotType<GuiSurface>(Input.WidgetAt(corner)?.Parent, exactMatch: false);

        // Two alerts are raised at once. One confirmation must leave "first" in view within 0.3
        // seconds, and the next one clears it before the box is used again.
        ObsoleteDebugBox.Alert("first", MessageType.Info);
        ObsoleteDebugBox.Alert("second", MessageType.Error);
        game.TapAll("确定");
        game.RunUntil(() => Texts.Contains("first"), seconds: 0.3);
        game.TapAll("确定", "调试面板", "进入游戏", "返回");
        game.WaitForPlay();
        Assert.Equal(6, GameManager.Role.CurrentLevel);
        Assert.IsNotType<GuiSurface>(Input.WidgetAt(corner)?.Parent, exactMatch: false);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_legacy_panels_show_in_a_sub_window_on_the_box_background_and_alerts_on_the_plain_one() =>
        Isolated.Run(() =>
        {
            using var game = GameDriver.AtHome(DebugPackage);
            game.OpenLegacyDebugBox().TapAll("系统日志");
            DebugBox.OpenPanel<LegacyEnvironmentPanel>();
            ObsoleteDebugBox.Alert("hello", MessageType.Info);
            game.Step();

            var background = Picture.Svg("vorn_background");
            // Each caption stands for one of the two panels. The search climbs from that button to
            // its window, so a renamed caption breaks the test here.
            foreach (string caption in new[] { "清除", "设备信息" })
            {
                var window = Shown<DebugButton>().First(button => button.Caption.Text == caption)
                    .FindInParents<GuiWindow>()!;
                // The window may carry the same fill as its sub-window, so it is excluded first.
                // Single then proves that there is exactly one inner pane.
                var subWindow = window.FindAll<Pane>()
                    .Single(pane => pane != window && pane.Look.Fill == GuiSkin.Window.Look.Fill);
                Assert.Same(background, window.Look.Texture);
                float share = WindowDelegate.UsefulWidth / WindowDelegate.DesignWidth;
                Assert.Equal(share, subWindow.Size.X / window.Size.X, precision: 3);
            }

            var alert = Shown<Label>().Single(label => label.Text == "hello").FindInParents<GuiWindow>()!;
            Assert.Null(alert.Look.Texture);
        });

    [Fact]
    public void Every_caption_of_the_tools_has_its_glyphs() => Isolated.Run(() =>
    {
        using var file = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "Pelmora.DevTools.dll")));
        var metadata = file.GetMetadataReader();
        var texts = new List<string>();
        // Offset 0 of the user string heap is the empty entry, so the walk starts at 1 and ends
        // when GetNextHandle returns a nil handle.
        for (var next = MetadataTokens.UserStringHandle(1); !next.IsNil; next = metadata.GetNextHandle(next))
            texts.Add(metadata.GetUserString(next));

        // The generated code of regular expressions keeps bit tables in strings.
        string literals = string.Concat(texts.Where(text => !text.Contains('\0') && !text.Contains('\uFFFF')));
        var latin = Fonts.MainFace(FontWeight.SemiBold);
        var chinese = new Fonts.Face("NotoSansSC-Bold");
        // Finding a known caption proves that the heap was read and the filter kept the captions.
        // With no literals at all, the glyph check below would pass without testing anything.
        Assert.Contains("命令行终端", literals);
        Assert.DoesNotContain(literals, character =>
            !char.IsControl(character) && !latin.Has(character) && !chinese.Has(character));
    });

    [Fact]
    public void After_the_wipe_the_next_start_is_a_first_one()
    {
        // Declared outside both runs, so the folder outlives the first game and is the only thing
        // handed to the second.
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = GameDriver.AtHome(DebugPackage with { DataPath = path });
            game.OpenDebugBox().TapAll("金币 +100", "+20广告次数");
            game.Tap("数据清除");
            Assert.True(Application.QuitRequested);
        });
        Isolated.Run(() =>
        {
            // No prepared save is given here, so a stage or a preference above zero could come
            // only from the shared folder. The privacy dialog marks a first start.
            using var game = new GameDriver(new GameSetup { DataPath = path, IsDebugPackage = true });
            game.WaitFor<UIPrivacyLogic>();
            game.GoHome();
            Assert.Equal((0, 0), (GameManager.Role.CurrentLevel, Preferences.GetInt(PlayerPrefsKey.CountOfRemoveAD)));
        });
    }

    [Fact]
    public void The_overlay_calls_its_panels_in_order_and_a_broken_layout_leaves_nothing_behind() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        // Registered before DebugBox.Run, so the box meets a layout for the overlay and none for a
        // single window. The missing one makes the OpenUIPanel calls at the end fail.
        Assets.Register(nameof(DebugSettings), () => new DebugSettings(DebugLayouts.Overlay, SingleWindowLayout: null));
        var calls = new List<string>();
        DebugBox.Run();
        var overlay = DebugBoxToolKit.Debugger!;
        // Both panels are initialized at once, but only the first gets its view and is enabled.
        // The click on tab b disables a before b is viewed and enabled, and closing disables b
        // before both are destroyed.
        overlay.UpdateExpandPanel([new Probe("a", calls), new Probe("b", calls)]);
        ((IPressable)overlay.Node.FindAll<DebugButton>().Single(tab => tab.Caption.Text == "b")).Click(default);
        DebugBox.CloseDebugWindow();
        host.Step(2);

        Assert.Equal("a.init b.init a.view a.on a.off b.view b.on b.off a.end b.end", string.Join(' ', calls));
        Assert.Empty(host.Errors);
        Assert.False(LogCache.IsEnable, "The console that was discovered too late must not be initialized.");

        // Both calls must return false and leave no WindowController behind. The errors were empty
        // a moment ago, so the two refusals together report exactly one.
        Assert.False(DebugBox.OpenUIPanel<TabbedPanel>());
        Assert.False(DebugBox.OpenUIPanel<ConsolePanel>());
        Assert.False(IsOpen<WindowController>());
        Assert.Single(host.Errors);
    });

    private sealed class LeakySettings
    {
        public override string ToString() => "Host: local, ApiKey: 12 34, clientSecret=abc, RemoteConfigKey: core_event_config";
    }

    /// <summary>
    /// Both probes write to the same list, so the order of calls across panels can be compared as
    /// one string.
    /// </summary>
    private sealed record Probe(string Title, List<string> Calls) : IUIDebugPanel
    {
        /// <summary>
        /// Equal for both probes, so priority cannot decide their order.
        /// </summary>
        public int Priority => 0;

        public int Height => 100;

        public void OnInitialized() => Calls.Add($"{Title}.init");

        public void OnEnable() => Calls.Add($"{Title}.on");

        public void OnCreateView(Widget parent) => Calls.Add($"{Title}.view");

        public void OnDisable() => Calls.Add($"{Title}.off");

        public void OnDestroy() => Calls.Add($"{Title}.end");
    }
}
