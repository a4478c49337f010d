using System.Collections;

namespace Pelmora.Game.Shell;

/// <summary>The cover that hides a change of scene. It fades in game time.</summary>
public sealed class UISceneLoadLogic : LogicBase
{
    private const float FadeSeconds = 0.5f;

    /// <summary>Runs when the current fade has ended.</summary>
    public Action? action;

    private Routine? _fade;

    public void PlayLoop() => Fade(to: 1);

    public void CloseUI() => Fade(to: 0);

    private void Fade(float to)
    {
        _fade?.Stop();
        _fade = StartRoutine(Steps(Node.Alpha, Time.Now));

        IEnumerator Steps(float from, double began)
        {
            for (var wait = new WaitForSeconds(FadeSeconds); wait.KeepWaiting;)
            {
                Node.Alpha = float.Lerp(from, to, (float)(Time.Now - began) / FadeSeconds);
                yield return null;
            }

            // The action may start the opposite fade, as the home screen does when it is shown.
            Node.Alpha = to;
            Node.Active = to > 0;
            action?.Invoke();
        }
    }
}
