namespace Pelmora.Game.Shell;

/// <summary>Gives listeners a turn to draw a debug overlay each frame; with none left it switches itself off.</summary>
public sealed class GUIHandler : Component
{
    public event Action? OnGUIEvent;

    protected override void LateUpdate()
    {
        if (OnGUIEvent is null)
            Enabled = false;
        else
            OnGUIEvent();
    }
}
