namespace Kestrow.Host;

/// <summary>The last transition that a panel made.</summary>
[Flags]
public enum PanelState
{
    None = 0,
    Enter = 1,
    Exit = 2,
    Pause = 4,
    Resume = 8,
}
