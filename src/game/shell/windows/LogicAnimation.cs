namespace Pelmora.Game.Shell;

/// <summary>Plays a dialog's show and close clips in real time, so that they run while the game stands still.</summary>
/// <param name="onShow">None shows the dialog at once.</param>
/// <param name="onClose">None closes the dialog at once.</param>
public sealed class LogicAnimation(AnimationClip? onShow, AnimationClip? onClose) : Component
{
    /// <summary>The child of a dialog on which the window manager looks for it.</summary>
    public const string NodeName = "root";

    private readonly ClipPlayer _animation = new() { UsesRealTime = true };

    public void PlayShow(Action? action) => Play(onShow, action);

    public void PlayClose(Action? action) => Play(onClose, action);

    protected override void Awake() => Node.Add(_animation);

    private void Play(AnimationClip? clip, Action? action)
    {
        if (clip is not null)
        {
            _animation.AddClip(clip);
            _animation.Play(clip.Name);
        }

        Handler.Delay(clip?.Length ?? 0, action);
    }
}
