/*
 * Drives the buttons of the new and the legacy debug box and checks their effect on the game:
 * cheats, environment, settings, archives, vibration and experiments. Most tests start a debug
 * package, open one box, press its controls by caption, then repeat the round in the other box.
 * State carries over between the rounds, so the second expectations build on the first. Shared
 * helpers press the controls that both boxes have. The last test puts a panel whose constructor
 * throws before both boxes.
 */
using System.Reflection;
using System.Reflection.Emit;
using Kestrow.Archive;
using Kestrow.Config;
using Kestrow.Host;
using Pelmora.Device;
using Pelmora.DevTools;
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using Pelmora.Localization;
using Pelmora.Scripts.DebugTools;
using Pelmora.Tests.ConfigTests;
using Pelmora.Tests.ExtensionsTests;
using Veltrane.Kit.Vibrate;
using Vorn.Annotation;
using Vorn.Box;
using static Pelmora.Tests.DevToolsTests.Tools;

namespace Pelmora.Tests.DevToolsTests;

/// <summary>Presses the controls that the stories of the other tests pass by.</summary>
public class ControlsTests
{
    /// <summary>
    /// English comes last, so that the game is left in English after CountTranslations has pressed
    /// them all.
    /// </summary>
    private static readonly string[] LanguageCodes =
        ["pt", "fr", "de", "ru", "ja", "es", "th", "zh-hk", "it", "pl", "ms", "en"];

    [Fact]
    public void The_cheats_of_both_boxes_act_on_a_running_level() => Isolated.Run(() =>
    {
        using var game = GameDriver.InLevel(DebugPackage with { Save = new PreparedSave(Stage: 40) });
        var role = GameManager.Role;
        game.OpenDebugBox();
        PressSharedCheats(game);
        // One round adds 20 to the first counter and 10 to the second, and sets the unlock mark.
        // The second round below doubles the counters, while the mark stays 1.
        Assert.Equal((20, 10, 1), OfferCounters());

        // The pass has not been opened yet, so its cheats must leave the end time at 0. The same
        // buttons are tried again after OpenElitePass.
        game.TapAll("收集钥匙+20", "通行证最后一分钟");
        Assert.Equal(0, ElitePassManager.elitePassData.elitePassEndTime);
        ElitePassManager.OpenElitePass();
        var season = ElitePassManager.elitePassData;
        int keys = season.collectKeyNumber;
        game.TapAll("收集钥匙+1", "收集钥匙+20", "通行证最后一分钟");
        Assert.Equal(keys + 21, season.collectKeyNumber);
        // The last minute runs from the press, so up to one second of it may have passed.
        Assert.InRange(season.elitePassEndTime - GameTime.GetTimeSeconds(), 59, 60);

        game.TapAll("加速", "加速", "加速");
        // Three presses bring the time scale to 8 and the fixed step to 0.02. The reset must
        // restore both values, not just the scale.
        Assert.Equal((8, 0.02f), (Time.Scale, Time.FixedDeltaTime));
        game.TapAll("恢复", "多语言");
        Assert.Equal((1, 0.01f), (Time.Scale, Time.FixedDeltaTime));
        Assert.Equal(11, CountTranslations(game));

        game.TapAll("关卡调整");
        game.Type(Shown<TextField>().Single(), "99999");
        game.TapAll("上一关", "进入关卡");
        game.WaitForPlay();
        // 99999 less one is 99998, and CurrentLevel counts one lower than the number in the field.
        // In the legacy box below, 8 with two steps up and one down shows 9 and starts level 8.
        Assert.Equal(99_997, role.CurrentLevel);
        DebugBox.CloseDebugWindow();

        game.OpenLegacyDebugBox().TapAll("Reset +1", "螺丝 + 1", "炸弹 +1", "撤回 +1");
        Assert.Equal((1, 1, 1, 1), (role.ResetCount, role.ScrewDriverCount, role.BombCount, role.UndoCount));
        PressSharedCheats(game);
        Assert.Equal((40, 20, 1), OfferCounters());
        Assert.Equal(11, CountTranslations(game));

        game.Type(Shown<TextField>().Single(), "8");
        game.TapAll("+", "+", "-", "进入游戏", "返回");
        game.WaitForPlay();
        Assert.Equal(8, role.CurrentLevel);
        Assert.Empty(game.Errors);

        static (int, int, int) OfferCounters() => (
            Preferences.GetInt("countOfRemoveAD"),
            Preferences.GetInt("starterPackCount"),
            Preferences.GetInt("unlock_removead_pack"));
    });

    [Fact]
    public void The_environment_settings_archive_and_vibration_controls_of_both_boxes_work() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(DebugPackage);
        // The titles are gathered from the settings themselves, so a new setting joins the round
        // in the legacy box unasked.
        string[] settings = [.. SettingStore.GetAllSettings().Select(each => new SettingsDrawer(each).Title)];
        game.OpenDebugBox().TapAll("开发环境");
        PressEnvironmentButtons(game);
        Assert.True(Screen.Window.IsFullScreen);

        game.TapAll("公共库配置");
        // The array fixes the set of tabs before the clicks change the panel.
        foreach (var tab in Shown<DebugScrollView>()[0].FindAll<DebugButton>().Skip(1).ToArray())
        {
            ((IPressable)tab).Click(default);
            game.Step();
            // The chosen tab can no longer be pressed, which shows that the click took effect.
            Assert.False(tab.Interactable);
            Assert.NotEmpty(GameDriver.TextsOf(Shown<LongText>().Single()));
        }

        Archives.GetArchive<IPropertiesArchive>("aaa").SetText("colour", "red");
        game.RunFor(2);
        game.TapAll("存档", "属性存储", "刷新");
        Assert.Contains("colour = red", Texts);

        var requests = new List<string>();
        ((LocalVibrateClient)Phone.Vibration).Requested += requests.Add;
        game.TapAll("振动调试", "轻度振动", "中度振动", "重度振动", "开始自定义振动");
        // Fetched once, so the indices below keep meaning the same fields while the panel changes.
        var fields = Shown<TextField>();
        game.Type(fields[1], "0.5");
        game.Type(fields[2], "90");
        // A choice takes two taps: the present value opens the list, and the next caption picks
        // from it. "OneShot", "Default" thus moves from the first kind to the second.
        game.TapAll("调试振动", "OneShot", "Default", "调试振动", "Default", "DefaultWaveForm");
        game.Type(fields[3], "5,6");
        game.Type(fields[4], "-1");
        game.TapAll("调试振动", "DefaultWaveForm", "PredefineEffect", "Tick", "HeavyClick", "调试振动");
        // The four presses of the debug button make the last four requests. Those before them must
        // hold three different ones, for light, medium and heavy.
        Assert.Equal(3, requests[..^4].Distinct().Count());
        // The half second typed above arrives as 500, and HeavyClick as 5.
        Assert.Equal(["OneShot 500 90", "Vibrate 500", "Pattern 5,6 -1", "Predefined 5"], requests[^4..]);
        DebugBox.CloseDebugWindow();

        game.OpenLegacyDebugBox().TapAll("公共库配置");
        game.TapAll(settings);
        game.TapAll("开发环境", "当前页卡拦截事件");
        Assert.True(ObsoleteDebugBox.Get()!.FindWindow<DebugWindow>()!.InterceptTouchEvent);
        PressEnvironmentButtons(game);
        // The helper presses the full-screen button once per round, so the second round undoes the
        // first.
        Assert.False(Screen.Window.IsFullScreen);

        Preferences.SetInt("left over", 1);
        // Clearing the sandbox files or the keychain must leave the preferences alone. Only
        // ClearAll removes them.
        IOSAppDataCleaner.ClearSandboxFiles();
        IOSAppDataCleaner.ClearKeychain();
        Assert.True(Preferences.HasKey("left over"));
        IOSAppDataCleaner.ClearAll();
        Assert.False(Preferences.HasKey("left over"));

        game.TapAll("项目信息");
        game.Tap("退出程序");
        game.RunUntil(() => Application.QuitRequested);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_panels_of_the_game_and_of_vibration_open_alone_by_their_types() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(DebugPackage);
        // Dialogs left open at home are closed first, before the panels open over it.
        game.CloseDialogs();
        var requests = new List<string>();
        ((LocalVibrateClient)Phone.Vibration).Requested += requests.Add;

        Assert.True(DebugBox.OpenUIPanel<VibrationPanel>());
        game.TapAll("重度振动", "×");
        Assert.Single(requests);
        Assert.True(DebugBox.OpenPanel<CorrowinPanel>());
        game.TapAll("金币 +100", "螺丝 + 1");
        // Home starts with 50 coins, so one press gives 150.
        Assert.Equal((150, 1), (GameManager.Role.GoldAmount, GameManager.Role.ScrewDriverCount));
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData("theme", "colour=light")]
    [InlineData("price", "percent")]
    public void A_remote_experiment_shows_once_it_has_opened_and_is_forced_and_freed_in_both_boxes(
        string name, string details) => Isolated.Run(() =>
    {
        using var game = new GameDriver(new GameSetup { IsDebugPackage = true }.Prepared(() =>
        {
            // No scene starts, which leaves the experiments as the only thing to wait for.
            // SlowClient holds the fetch back until the test completes Answer, and PatientProvider
            // keeps the time-out from ending that wait.
            Loop.FirstScene = null;
            Phone.RemoteConfig = new SlowClient();
            // Weights of 1 and 0 put price into group A without chance.
            ConfigRig.Publish("{price:{percent:1,groups:[{weight:1},{weight:0}]}}");
            ConfigRig.Declared.InitProvider = new PatientProvider();
            ConfigRig.Declared.RemoteExperiments = name == "theme" ? [Theme()] : [];
            ConfigRig.Declared.BuiltInExperiments = name == "price" ? [new() { id = 12, experimentName = name }] : [];
        }));
        game.OpenDebugBox().TapAll("分组实验");
        // Must be read before the answer is given, as the message goes away once the experiments
        // have opened.
        Assert.Contains("分组实验还未初始化成功...", Texts);
        ((SlowClient)Phone.RemoteConfig).Answer.SetResult();
        game.RunUntil(() => Texts.Contains(name));

        // Here too a caption shows the present value: "A" opens the choice, and "Invalidate" is
        // picked and then refused. The next round starts from "Invalidate" and goes back to A.
        game.TapAll("A", "Invalidate", "确定");
        game.DismissAlert("不可设置分组为不可用");
        game.TapAll("Invalidate", "A", "确定");
        game.DismissAlert("切换分组成功！");
        ReadDetailsAndFree();
        DebugBox.CloseDebugWindow();

        // The legacy box forces a group at the press, without a confirmation. B comes first to
        // show a real change.
        game.OpenLegacyDebugBox().TapAll("分组实验", "B");
        Assert.Equal(ExperimentGroup.B, ConfigRig.Opened(name).Group);
        game.TapAll("A");
        ReadDetailsAndFree();
        Assert.Empty(game.Errors);

        // Expects a forced group and frees it again, so the next box starts from the original one.
        // The group may be A both before and after, and only GroupSource tells the two states
        // apart.
        void ReadDetailsAndFree()
        {
            Assert.Equal(GroupSource.ForceGroup, ConfigRig.Opened(name).GroupSource);
            game.TapAll("配置详情");
            game.DismissAlert(details);
            game.TapAll("取消强制分组");
            game.DismissAlert("操作成功！");
            Assert.Equal(GroupSource.OriginGroup, ConfigRig.Opened(name).GroupSource);
            Assert.DoesNotContain("取消强制分组", Texts);
        }
    });

    [Fact]
    public void A_panel_that_cannot_be_made_leaves_both_boxes_without_tabs() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        // The type must exist before the boxes run, or they could not find it.
        AddMarkedPanel(typeof(BrokenPanel));
        DebugBox.Run();
        DebugBox.RunLegacy();
        var legacy = ObsoleteDebugBox.Get()!.FindWindow<DebugWindow>()!;
        // Asks for the first panel although none can be made, which the box has to survive.
        legacy.OpenDebugPanel(0);
        // Waits for two errors and the message on screen, since the failure does not show at once.
        host.RunUntil(() => host.Errors.Count == 2 && Texts.Contains("扫描面板出错了，请检查."));

        Assert.Equal(InitializeState.Error, legacy.State);
        Assert.Empty(DebugBoxToolKit.Debugger!.DebugPanels);
        Assert.True(DebugBoxToolKit.Debugger.Shrink.Active);
    });

    /// <summary>
    /// Needs a box opened on a running level. The banner follows its button with a delay, hence the
    /// waits.
    /// </summary>
    private static void PressSharedCheats(GameDriver game)
    {
        game.TapAll("隐藏Banner");
        game.RunUntil(() => !game.ShowsBanner);
        game.TapAll("显示Banner");
        game.RunUntil(() => game.ShowsBanner);

        int secondsLeft = game.Level.jsTimer.GetRemainingTime();
        game.TapAll("-30s倒计时", "+20广告次数", "+10新手包次数");
        // The button takes 30 seconds, and the level's own clock may take one more meanwhile.
        Assert.InRange(secondsLeft - game.Level.jsTimer.GetRemainingTime(), 30, 31);
    }

    /// <summary>Into how many different texts the language buttons turn one sentence; "ms" has no table.</summary>
    private static int CountTranslations(GameDriver game) => LanguageCodes
        .Select(code =>
        {
            game.TapAll(code);
            return Languages.INTERNET_ERROR;
        })
        .Distinct()
        .Count();

    /// <summary>
    /// Needs the environment tab to be open. One step down must reach quality level 0, and two
    /// steps up the highest level, which the panel marks in its text.
    /// </summary>
    private static void PressEnvironmentButtons(GameDriver game)
    {
        game.TapAll("屏幕信息", "全屏", "内存信息", "卸载未使用的资源", "使用GC垃圾回收");
        game.TapAll("美术品质", "降低一级图形质量");
        Assert.Equal(0, Quality.Level);
        game.TapAll("提升一级图形质量", "提升一级图形质量", "项目信息", "设备信息", "美术品质");
        Assert.Contains(Texts, text => text.EndsWith(" [最高]"));
    }

    private static RemoteExpConfig Theme() => new()
    {
        id = 15,
        experimentName = "theme",
        variantInfos =
        [
            new() { group = ExperimentGroup.A, arguments = [new("colour", "light")] },
            new() { group = ExperimentGroup.B, arguments = [new("colour", "dark")] },
        ],
    };

    /// <summary>Made at run time, since a marked class in this assembly would be found by every other test.</summary>
    private static void AddMarkedPanel(Type panelBase)
    {
        // No constructor is defined, so the builder adds a default one that calls the base's.
        // Creating the panel therefore runs into the exception of BrokenPanel.
        var type = AssemblyBuilder.DefineDynamicAssembly(new AssemblyName("Panels"), AssemblyBuilderAccess.Run)
            .DefineDynamicModule("Panels")
            .DefineType("Marked", TypeAttributes.Public, panelBase);
        type.SetCustomAttribute(new(typeof(DebugInjectorAttribute).GetConstructor(Type.EmptyTypes)!, []));
        type.CreateType();
    }

    /// <summary>
    /// Public, because the class derived from it lives in another assembly. It implements both
    /// panel interfaces, so one type can serve the two boxes.
    /// </summary>
    public abstract class BrokenPanel : IUIDebugPanel, IDebugPanel
    {
        protected BrokenPanel() => throw new InvalidOperationException("This panel is broken.");

        public string Title => "";

        public int Priority => 0;

        public int Height => 0;

        public bool InterceptTouchEvent => false;

        public void OnCreateView(Widget parent)
        {
        }

        public void OnDraw()
        {
        }
    }

    private sealed class SlowClient : LocalRemoteConfigClient
    {
        public TaskCompletionSource Answer { get; } = new();

        /// <summary>
        /// Waits for the test first and then fetches as the local client does, so the published
        /// values arrive late but unchanged.
        /// </summary>
        public override async Task FetchAsync(TimeSpan cacheExpiration)
        {
            await Answer.Task;
            await base.FetchAsync(cacheExpiration);
        }
    }

    private sealed class PatientProvider : IInitConfigurationProvider
    {
        /// <summary>
        /// A minute is far longer than the test needs before it lets the client answer.
        /// </summary>
        public InitialConfiguration Provide() => new() { RemoteTimeoutInMs = 60_000 };
    }
}
