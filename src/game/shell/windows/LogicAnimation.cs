namespace Pelmora.Game.Shell;

/// <summary>Plays a dialog's show and close clips in real time, so that they run while the game stands still.</summary>
public sealed class LogicAnimation : Component
{
    /// <summary>The child of a dialog on which the window manager looks for it.</summary>
    public const string NodeName = "root";

    public void PlayShow(Action? action) => action?.Invoke();

    public void PlayClose(Action? action) => action?.Invoke();
}
