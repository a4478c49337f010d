namespace Pelmora.Game.Shell;

/// <summary>Makes the links of a label clickable.</summary>
public sealed class TmpHyperLink(Label text) : Component
{
    /// <summary>Raised with the link's place in the text, from 0, and the world position of the click.</summary>
    public event Action<int, Vector3>? OnHyperLinkClicked;

    public Label Text => text;

    protected override void Awake() =>
        text.LinkClicked += (link, position) => OnHyperLinkClicked?.Invoke(link.Index, new Vector3(position, 0));
}
