namespace Pelmora.Game.Shell;

/// <summary>What the window manager tells a dialog.</summary>
public interface ILogicBase
{
    void OnLoad(LogicData data);

    void OnUnload();
}

/// <summary>The base of every dialog's behaviour; <see cref="DialogAttribute"/> joins it to its layout.</summary>
public abstract class LogicBase : Component, ILogicBase
{
    /// <summary>The asset name that the dialog was opened by.</summary>
    public string uiName = "";

    internal List<Node> Pinned { get; } = [];

    /// <summary>For layouts: puts a node over the dialog where it only fades, while the content pops.</summary>
    public T Pin<T>(T node) where T : Node
    {
        Pinned.Add(node);
        return node;
    }

    /// <summary>Called when the dialog has arrived, before it is first drawn.</summary>
    public virtual void OnLoad(LogicData data) { }

    /// <summary>Called when the close animation has ended, just before the dialog is destroyed.</summary>
    public virtual void OnUnload() { }

    public virtual void CloseWindow() => WindowUIManager.Instance.CloseWindow(uiName);
}
