/*
 * Builds a tab with a grid of cheats and, below it, a stage number between two step buttons and a
 * button that enters that stage. Typing, stepping and entering all go through _stage, while Cheats
 * does the work. The field and _stage are separate, so each change to one is copied to the other
 * here.
 */
using Pelmora.Game.Shell;

namespace Pelmora.Scripts.DebugTools;

/// <summary>The cheats and the level jump.</summary>
public sealed class LevelPanel : BasicSubPanel
{
    private static readonly MenuAction[] Entries =
    [
        new("重玩 + 1", Cheats.AddReset),
        new("螺丝 + 1", Cheats.AddScrewDriver),
        new("炸弹 + 1", Cheats.AddBomb),
        new("撤回 + 1", Cheats.AddUndo),
        new("金币 +100", Cheats.AddGold),
        new("显示Banner", Cheats.ShowBanner),
        new("隐藏Banner", Cheats.HideBanner),
        new("+20广告次数", Cheats.CountOffers),
        new("+10新手包次数", Cheats.CountStarterPacks),
        new("-30s倒计时", Cheats.ShortenLevelTimer),
        new("通行证倒计时-1天", () => Cheats.ShortenSeason(days: 1)),
        new("通行证倒计时-5天", () => Cheats.ShortenSeason(days: 5)),
        new("通行证最后一分钟", Cheats.SkipToSeasonsLastMinute),
        new("收集钥匙+1", () => Cheats.AddKeys(1)),
        new("收集钥匙+20", () => Cheats.AddKeys(20)),
        new("数据清除", Cheats.WipeData),
        new("加速", Cheats.SpeedUp),
        new("恢复", Cheats.NormalSpeed),
        new("一键过关", Cheats.Win),
    ];

    private readonly StageChoice _stage = new();

    public override string Title => "关卡调整";

    protected override Widget CreateContent()
    {
        var field = new DebugTextField(DebugTheme.Text(60, isBold: true) with { Align = TextAlign.Centre });
        field.Changed += () => _stage.Type(field.Value);
        // Until a stage is chosen, the field follows the player's own level. A field that has the
        // keyboard is left alone: emptying it chooses nothing, so it would otherwise be refilled
        // during the edit.
        field.Add(new EveryFrame(() =>
        {
            if (!_stage.IsChosen && !field.Editor.HasKeyboard)
                field.Value = _stage.Text;
        }));

        var stepper = Pane.Row(16, StepButton("上一关", -1), field.Sized(200, 100), StepButton("下一关", 1));
        stepper.Justify = Justify.Centre;
        var enter = CreateButton("进入关卡", EnterStage, size: 36, height: 84);
        enter.Look = DebugTheme.PrimaryButton;
        var cheats = CreateButtonGrid(Entries, columns: 3, size: 30, height: 74);
        return Pane.Column(24, cheats, new Widget().Growing(), stepper, enter).Filling();

        DebugButton StepButton(string text, int by) =>
            UIFactory.CreateButton(text, () => Step(by), size: 42).AtLeast(200, 100);

        void Step(int by)
        {
            _stage.Step(by);
            // Once a stage is chosen the per-frame copy stops, so the field must be set here.
            field.Value = _stage.Text;
        }
    }

    /// <summary>
    /// Only the Main scene counts as home; from any other the level is reloaded.
    /// </summary>
    private void EnterStage() =>
        Cheats.EnterStage(_stage.Number, isAtHome: SceneManager.ActiveScene.Name == nameof(Scenes.Main));
}
