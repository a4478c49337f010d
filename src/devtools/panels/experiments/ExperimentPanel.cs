/*
 * Draws the opened experiments as a scrolling list of cards in immediate mode. OnDraw fetches the
 * items anew in every frame, so a forced or cleared group shows without a separate reload. Each
 * card has a name row, a group row and a row of group switches; the clicks go to ExperimentItem.
 * Clearing stored data first asks through a message box.
 */
using Kestrow.Config;

namespace Pelmora.DevTools;

/// <summary>The opened experiments in the legacy box.</summary>
[DebugInjector]
public sealed class ExperimentPanel : IDebugPanel
{
    private const string ClearWarning =
        "请注意:执行此操作将会清除该游戏实验分组存档数据.并且不会真正移除实验，"
        + "实验将在下次游戏启动时重新创建分组信息(如需移除实验，请前往Vorn/实验/设置)。是否继续";

    private static readonly GuiStyle Card = GuiSkin.Box with { Padding = 7 };
    private static readonly GuiStyle Badge = new() { Look = GuiSkin.Button.Look, Padding = (4, 1) };
    private static readonly GuiStyle Line = new();

    private Vector2 _scrollPosition;

    public string Title => "分组实验";

    public int Priority => 70;

    public int Height => 600;

    public bool InterceptTouchEvent => true;

    public void OnDraw()
    {
        var models = ExperimentItem.AllOpened();
        // Both cases end here with one label, and the text tells a client that isn't ready from
        // one without experiments.
        if (!ExperimentClient.IsInitialized || models.Length == 0)
        {
            Gui.Label(ExperimentClient.IsInitialized ? "分组实验为空..." : ExperimentItem.NotInitialized);
            return;
        }

        using var scroll = Gui.Scroll(ref _scrollPosition);
        foreach (var item in models)
        {
            // The block closes the card before the space is added, so the gap falls between cards
            // and not inside them.
            using (Gui.Column(Card))
            {
                DrawName(item.Experiment);
                Gui.Label($"实验Id:{item.Experiment.Id}");
                DrawGroup(item);
                DrawSwitches(item);
            }

            Gui.Space(4);
        }
    }

    private static void DrawName(IExperiment experiment)
    {
        using var row = Gui.Row();
        Gui.Label("实验名:" + experiment.Name, options: LayoutOptions.ExpandWidth);
        // Using declarations are disposed in reverse order, so the badge closes before the row
        // around it.
        using var badge = Gui.Row(Badge);
        Gui.Label(experiment.ExperimentMode.Description(), Line);
    }

    private static void DrawGroup(ExperimentItem item)
    {
        var experiment = item.Experiment;
        string group = experiment.Group == ExperimentGroup.Invalidate ? "-" : $"{experiment.Group}";
        using var row = Gui.Row();
        Gui.Label(
            $"当前分组:{group}【分组数：{experiment.GroupCount}】【来源:{experiment.GroupSource}】",
            Line,
            LayoutOptions.ExpandWidth);
        if (item.HasDetails && Gui.Button("配置详情"))
            item.ShowDetails();
        if (item.IsForced && Gui.Button("取消强制分组"))
            item.ClearForceGroup();
    }

    private static void DrawSwitches(ExperimentItem item)
    {
        using var row = Gui.Row();
        Gui.Label("强制切换分组为:", Line);
        // Groups are numbered from 1 here: a count of 3 offers the values 1, 2 and 3.
        foreach (var group in Enumerable.Range(1, item.Experiment.GroupCount).Select(number => (ExperimentGroup)number))
        {
            bool isCurrent = group == item.Experiment.Group;
            // Acts only when a group that isn't current gets ticked. A click on the current group
            // returns false and changes nothing; the next frame draws it ticked again.
            if (Gui.Toggle(isCurrent, $"{group}") && !isCurrent)
                Force(item, group);
        }

        Gui.FlexibleSpace();
        if (Gui.Button("清除实验存档"))
            AskToClear(item);
    }

    private static void Force(ExperimentItem item, ExperimentGroup group)
    {
        // The source is read after the switch. If it still names remote distribution, the forced
        // group has been accepted but doesn't take effect, and the user is told so.
        if (item.TryForce(group) && item.Experiment.GroupSource == GroupSource.DistributeGroup)
            DebugBox.Alert("切换分组已成功，但当前分组来源为更高优先级的远程下发，目前将无法生效。");
    }

    private static void AskToClear(ExperimentItem item)
    {
        // The callback runs only on "继续": it closes the question, clears the stored group and then
        // reports it.
        var question = new MessageSlice(MessageType.Warning, ClearWarning, "继续", slice =>
        {
            slice.Close();
            item.Close();
            DebugBox.Alert("清除实验存档成功!");
        });
        // Added after construction because the action needs the question itself; cancelling closes
        // it and leaves the archive as it was.
        question.AddMenu("取消", question.Close);
        DebugBox.Message(question);
    }
}
