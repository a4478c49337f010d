/*
 * Shows one experiment as a card with its name, id, group and source, and buttons to act on it.
 * The constructor builds the widgets once, and Bind then fills them from an item, so a card can be
 * given another item later. Buttons that may change the experiment run their action and then the
 * owner's reload callback.
 */
using Kestrow.Config;

namespace Pelmora.DevTools;

/// <summary>The row of one experiment in the debug box.</summary>
internal sealed class ExperimentCard : Widget
{
    private const float Gap = 16;

    private readonly Action _reload;
    private readonly Label _name = UIFactory.CreateLabel().Named("exp_name");
    private readonly Label _id = UIFactory.CreateLabel().Named("exp_id");
    private readonly Label _group = UIFactory.CreateLabel().Named("exp_group");
    private readonly Label _groupSource = UIFactory.CreateLabel().Named("group_source");
    private readonly Label _mode = UIFactory.CreateSubLabel().Coloured(SKColors.White).Named("source");
    private readonly Dropdown<ExperimentGroup> _wanted = UIFactory.CreateEnumField(ExperimentGroup.A);
    private readonly DebugButton _details;
    private readonly DebugButton _unforce;
    /// <summary>
    /// Set by Bind, which must run before a button is clicked. The handlers read the field at the
    /// time of the click, so after another Bind they act on the new item.
    /// </summary>
    private ExperimentItem _item = null!;

    /// <param name="reload">Called after each action that may have changed the list.</param>
    public ExperimentCard(Action reload)
    {
        // Must come before the buttons are made, because ActionButton joins the delegate's value
        // at that moment; a null there would add nothing and the list would not reload.
        _reload = reload;
        // A plain button, since showing the details changes nothing that would need a reload.
        _details = UIFactory.CreateButton("配置详情", () => _item.ShowDetails()).Named("extra_btn");
        _unforce = ActionButton("取消强制分组", () => _item.ClearForceGroup()).Named("switchBtn");
        var badge = new Pane(Axes.Horizontal) { _mode }.Looking(new Look(0x9900B000, Radius: 12)).Padded((12, 2));

        var box = Pane.Column(
            0,
            Line("实验名:", _name),
            Line("实验ID:", _id),
            Line("当前分组:", _group, _details, _unforce),
            Line("分组源:", _groupSource),
            Line("强制切换分组为:", _wanted, ActionButton("确定", Force), ActionButton("删除实验", () => _item.Close())),
            badge.Floating(Anchor.TopRight, -Gap, -Gap));
        box.Justify = Justify.Apart;
        Add(box.Looking(DebugTheme.BorderBox).Padded(Gap).WithMargin(new Insets(Bottom: 12)).Stretched());
    }

    public void Bind(ExperimentItem item)
    {
        _item = item;
        var experiment = item.Experiment;
        _mode.Text = experiment.ExperimentMode.Description();
        _name.Text = experiment.Name;
        _id.Text = $"{experiment.Id}";
        _group.Text = $"{experiment.Group}【总分组数:{experiment.GroupCount}】";
        _groupSource.Text = $"{experiment.GroupSource}";
        // Both are set on every Bind, to true or false, so that a reused card doesn't keep the
        // buttons of its previous item.
        _details.Active = item.HasDetails;
        _unforce.Active = item.IsForced;
    }

    private static Pane Line(string title, params ReadOnlySpan<Node> parts) =>
        Pane.Row(Gap, [UIFactory.CreateSubLabel(title), .. parts]).Sized(null, UIFactory.ButtonHeight);

    /// <summary>
    /// The joined delegates run in order, so the reload sees the result of the action. If the
    /// action throws, the reload doesn't run.
    /// </summary>
    private DebugButton ActionButton(string text, Action action) => UIFactory.CreateButton(text, action + _reload);

    private void Force()
    {
        // A refused switch has already shown its own alert in TryForce, so only success is
        // reported here.
        if (_item.TryForce(_wanted.Value))
            DebugBox.Alert("切换分组成功！");
    }
}
