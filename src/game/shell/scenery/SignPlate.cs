namespace Pelmora.Game.Shell;

/// <summary>The orange plate on two screws that carries the game's name, or a word of its loading screen.</summary>
internal sealed class SignPlate : Widget
{
    private const float HoleOffset = 415;

    private readonly Node _hinge;

    public SignPlate(Widget lettering)
    {
        var face = new Image("home/logo-plate") { lettering.Floating(Anchor.Centre, 0, 6) };
        _hinge = new Node { new Node { face }.At(HoleOffset, 0) }.At(-HoleOffset, 0);
        this.With(_hinge, LeftScrew.At(-HoleOffset, 0), RightScrew.At(HoleOffset, 0));
    }

    public ShowScrew LeftScrew { get; } = new(-18);

    public ShowScrew RightScrew { get; } = new(9);

    /// <summary>How many degrees it hangs down from its left screw.</summary>
    public float Sag
    {
        set => _hinge.LocalRotation = -value;
    }

    public static TextStyle Lettering(float size) => TextStyles.On(Tone.Orange, size) with { Wraps = false };
}
