using System.Reflection;

namespace Pelmora.Game.Shell;

/// <summary>
/// Marks a static method as the layout of a dialog: <c>static Node Build(TLogic logic)</c>, with a second parameter
/// <c>string name</c> where one layout serves several names. The method gets a new behaviour, fills its fields and
/// returns the content; the canvas, the dimmed background and the animation are put around that.
/// </summary>
/// <remarks>
/// Content is centred unless it is anchored or stretched. What should stay put while a panel pops, such as a coin
/// pill in the corner, is handed to <see cref="LogicBase.Pin"/> instead of being returned.
/// </remarks>
/// <param name="name">One of <see cref="WindowUIConfig"/>.</param>
/// <param name="order">The drawing order: a band of <see cref="DialogOrder"/>, plus a little within it.</param>
public sealed class DialogAttribute(string name, int order = DialogOrder.Dialog)
    : AssetAttribute(ResourceLoad.TemplatePrefix + name)
{
    public string Name { get; } = name;

    /// <summary>Whether the screen behind is darkened. Taps never reach it either way.</summary>
    public bool Dims { get; set; } = true;

    public DialogMotion Motion { get; set; } = DialogMotion.Pop;

    internal override object Make(MethodInfo maker)
    {
        var parameters = maker.GetParameters();
        var logic = (LogicBase)Activator.CreateInstance(parameters[0].ParameterType, nonPublic: true)!;
        var content = (Node)(parameters.Length == 1 ? Call(maker, logic) : Call(maker, logic, Name));

        var backdrop = (Dims ? new ColourBox(Palette.Dimming) : new Widget()).AsBackground();
        backdrop.BlocksInput = true;
        var root = new Widget(LogicAnimation.NodeName) { content }.Stretched();
        var canvas = new Canvas(order) { backdrop, root }.Named(Name).With([.. logic.Pinned]);
        if (Motion != DialogMotion.None)
            root.Add(Animate(canvas, root));
        return canvas.With(logic);
    }

    private LogicAnimation Animate(Node whole, Node content)
    {
        const float showSeconds = 0.25f;
        const float closeSeconds = 0.15f;

        var popped = Motion == DialogMotion.Pop ? content : null;
        var show = new AnimationClip("OnShow", showSeconds, time =>
        {
            whole.Alpha = Ease.OutQuad.Over(time, 0, showSeconds * 0.6f);
            popped?.Scaled(float.Lerp(0.7f, 1, Ease.OutBack.Over(time, 0, showSeconds)));
        });
        var close = new AnimationClip("OnClose", closeSeconds, time =>
        {
            whole.Alpha = 1 - Ease.InQuad.Over(time, 0, closeSeconds);
            popped?.Scaled(float.Lerp(1, 0.8f, Ease.InBack.Over(time, 0, closeSeconds)));
        });
        return new LogicAnimation(show, Motion == DialogMotion.FadeIn ? null : close);
    }
}

/// <summary>How a dialog comes and goes.</summary>
public enum DialogMotion
{
    /// <summary>It grows with a slight overshoot: for panels.</summary>
    Pop,

    /// <summary>It fades: for content that fills the screen.</summary>
    Fade,

    /// <summary>It fades in but is gone at once, so that it can be opened again straight away.</summary>
    FadeIn,

    /// <summary>It is there at once and gone at once: for dialogs that animate themselves.</summary>
    None,
}
