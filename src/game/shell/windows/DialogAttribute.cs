using System.Reflection;

namespace Pelmora.Game.Shell;

/// <summary>
/// Marks a static method as the layout of a dialog: <c>static Node Build(TLogic logic)</c>, with a second parameter
/// <c>string name</c> where one layout serves several names. The method gets a new behaviour, fills its fields and
/// returns the content; the canvas, the dimmed background and the animation are put around that.
/// </summary>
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
        // PENDING(shell): canvas
        return new Node(Name) { SortingOrder = order }.With(content).With(logic);
    }
}

/// <summary>How a dialog comes and goes.</summary>
public enum DialogMotion
{
    /// <summary>It grows with a slight overshoot: for panels.</summary>
    Pop,

    /// <summary>It fades: for content that fills the screen.</summary>
    Fade,

    /// <summary>It is there at once and gone at once: for dialogs that animate themselves.</summary>
    None,
}
