namespace Pelmora.DevTools;

/// <summary>Runs an action late in each frame in which its node shows, whether or not game time passes.</summary>
internal sealed class EveryFrame(Action action) : Component
{
    protected override void LateUpdate() => action();
}
