/*
 * Draws, in immediate mode, a grid of cheat and language buttons, then a stage stepper and an
 * enter button. OnDraw lays everything out anew on each call and acts on clicks as it goes; what
 * changes between calls is the choice in _stage. The actions themselves are in Cheats.
 */
using Pelmora.Game.Shell;

namespace Pelmora.Scripts.DebugTools;

/// <summary>The cheats, the languages and the level jump in the legacy box.</summary>
[DebugInjector]
public sealed class CorrowinPanel : IDebugPanel
{
    private static readonly GuiStyle ButtonStyle = GuiSkin.Button with { FontSize = 16, Padding = (2, 3) };
    private static readonly GuiStyle StepStyle = GuiSkin.Button with { FontSize = 28, Padding = 0 };
    private static readonly GuiStyle NumberStyle = GuiSkin.TextField with { FontSize = 56, Align = TextAlign.Centre };
    private static readonly GuiOptions StepButton = new(40, 40);

    private readonly StageChoice _stage = new();

    private readonly MenuAction[] _menus =
    [
        new("Reset +1", Cheats.AddReset),
        new("螺丝 + 1", Cheats.AddScrewDriver),
        new("炸弹 +1", Cheats.AddBomb),
        new("撤回 +1", Cheats.AddUndo),
        new("金币 +100", Cheats.AddGold),
        new("显示Banner", Cheats.ShowBanner),
        new("隐藏Banner", Cheats.HideBanner),
        new("获取DeviceId", Cheats.ShowDeviceId),
        new("数据清除", Cheats.WipeData),
        new("+20广告次数", Cheats.CountOffers),
        new("+10新手包次数", Cheats.CountStarterPacks),
        new("-30s倒计时", Cheats.ShortenLevelTimer),
        .. Cheats.Languages,
    ];

    public string Title => "调试面板";

    public int Priority => 90;

    public int Height => 350;

    public bool InterceptTouchEvent => true;

    public void OnDraw()
    {
        // Passing -1 selects nothing, so a result of 0 or more is a click. It can index _menus
        // because the titles are taken in the same order.
        int clicked = Gui.SelectionGrid(-1, [.. _menus.Select(menu => menu.Title)], columns: 4, ButtonStyle);
        if (clicked >= 0)
            _menus[clicked].Action?.Invoke();

        Gui.FlexibleSpace();
        using var box = Gui.Column(GuiSkin.Group with { Spacing = 8 });
        DrawStepper();
        // Any active scene but Game counts as being at home.
        if (Gui.Button("进入游戏", ButtonStyle with { Look = GuiSkin.Chosen }, new GuiOptions(Height: 30)))
            Cheats.EnterStage(_stage.Number, isAtHome: SceneManager.ActiveScene.Name != nameof(Scenes.Game));
    }

    private void DrawStepper()
    {
        using var row = Gui.Row(GuiSkin.Group with { Spacing = 10 });
        Gui.FlexibleSpace();
        // Handled before the field is drawn, so the field already gets the lowered number.
        if (Gui.Button("-", StepStyle, StepButton))
            _stage.Step(-1);

        string typed = Gui.TextField(_stage.Text, NumberStyle, new GuiOptions(200, 80));
        // Type is called only on a real edit; otherwise the player's own number would become a
        // chosen one and stop following CurrentLevel.
        if (typed != _stage.Text)
            _stage.Type(typed);

        if (Gui.Button("+", StepStyle, StepButton))
            _stage.Step(1);
        Gui.FlexibleSpace();
    }
}
