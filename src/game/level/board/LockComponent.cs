namespace Pelmora.Game.LevelPlay;

/// <summary>The padlock over a screw that cannot be raised until its key has been knocked loose.</summary>
public sealed class LockComponent(LockView view) : Component
{
    /// <param name="init">Whether the lock draws attention to itself; one that an undo brings back does not.</param>
    public void OnInitialized(Vector2 pos, LockState state, bool init)
    {
        Node.PlaceOnBoard(pos);
        view.Kind = state;
        if (init)
            view.Fidget();
    }

    public void LockClick()
    {
        VibratorHelper.Haptic(HapticMode.Light);
        view.Shake();
    }

    public void KeyCollisionLock() => view.Open();
}
