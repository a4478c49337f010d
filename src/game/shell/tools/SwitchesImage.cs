namespace Pelmora.Game.Shell;

/// <summary>Which of its pictures a <see cref="SwitchesImage"/> shows.</summary>
public enum SwitchState
{
    DEFAULT = 0,
    SKIN = 1,
    HIGHLIGHT = 2,
}

/// <summary>An image that shows one of three pictures; a state without a picture shows the image's own.</summary>
public sealed class SwitchesImage(Picture? picture) : Image(picture)
{
    public SwitchState State { get; set => Change(ref field, value); }

    public Picture? SkinSprite { get; set => Change(ref field, value); }

    public Picture? HighlightSprite { get; set => Change(ref field, value); }

    protected override Picture? Shown => State switch
    {
        SwitchState.SKIN => SkinSprite ?? Picture,
        SwitchState.HIGHLIGHT => HighlightSprite ?? Picture,
        _ => Picture,
    };

    public void OnSwitchImageChanged() => InvalidateLayout();
}
