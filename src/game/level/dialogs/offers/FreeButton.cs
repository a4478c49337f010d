namespace Pelmora.Game.LevelPlay;

/// <summary>The yellow button of an offer for an advertisement. While that loads, a ring counts down on it.</summary>
public sealed class FreeButton : TextButton
{
    /// <param name="width">Of the button.</param>
    /// <param name="iconOnCorner">Leaves the whole face to a long word.</param>
    public FreeButton(float width, bool iconOnCorner = false)
        : base("TexFree", Tone.Yellow, iconOnCorner ? null : Icons.Video, width)
    {
        Label.Style = Label.Style with { Wraps = false };
        if (iconOnCorner)
            Add(new Image(Icons.Video).Sized(84).Floating(Anchor.TopLeft, -10, 36).Rotated(10));
        Add(rewardProgress = new WaitRing().Inactive());
    }

    public WaitRing rewardProgress { get; }

    public bool IsWaiting
    {
        get => rewardProgress.Active;
        set
        {
            rewardProgress.Active = value;
            Interactable = !value;
            Icon.Alpha = Label.Alpha = value ? 0 : 1;
        }
    }
}
