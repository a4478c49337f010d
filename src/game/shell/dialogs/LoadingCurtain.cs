/*
 * Slides two half-screen shutters together, pins a sign plate over them, and later takes it all
 * apart again. One ClipPlayer drives this, with the closing clip as its default and PlayOut
 * switching to the opening clip. Close and Open compute the whole pose from the elapsed time, and
 * both place the shutters through Part. A second, looping player turns the left screw
 * independently of them.
 */
namespace Pelmora.Game.Shell;

/// <summary>
/// Two shutters that close over a level load, held by a plate. To open, the plate loses a screw and swings away.
/// </summary>
internal sealed class LoadingCurtain : Widget
{
    /// <summary>How long closing and opening each take at most.</summary>
    public const float Seconds = 0.5f;

    private const string InClip = "UI-LoadingDialogAni_In";
    private const string OutClip = "UI-LoadingDialogAni_oUT";
    private const float PlateScale = 0.8f;
    private const float SeamHeight = 26;
    /// <summary>
    /// Half the screen plus the height of the trim, so that the trim on the inner edge also leaves
    /// the screen.
    /// </summary>
    private const float ShutterTravel = Screen.Height / 2 + SeamHeight;

    private readonly Widget _upper = Shutter(Anchor.Top, seam: Anchor.Bottom);
    private readonly Widget _lower = Shutter(Anchor.Bottom, seam: Anchor.Top);
    private readonly SignPlate _plate;
    private readonly ClipPlayer _player;

    public LoadingCurtain(Widget lettering)
    {
        Stretch = Axes.Both;
        this.With(_upper, _lower, _plate = new SignPlate(lettering).Rotated(3));
        Add(ClipPlayer.Looping(1.5f, time => _plate.LeftScrew.Pose(raised: 0, degrees: -240 * time)));
        // The closing clip lasts a full second, although the shutters meet at 0.35 and the plate
        // reaches its size at 0.5, because the right screw only starts to arrive at 0.45.
        _player = new ClipPlayer(new(InClip, 2 * Seconds, Close), new(OutClip, Seconds, Open)) { DefaultClip = InClip };
        Add(_player);
    }

    public void PlayOut() => _player.Play(OutClip);

    private static Widget Shutter(Anchor edge, Anchor seam)
    {
        var wall = new Widget { new Backdrop(hasRays: true).Anchored(edge) }.Stretched();
        wall.ClipsChildren = true;
        var trim = new Surface(new Bead(Tone.Steel, Outline: 3)).Sized(Screen.Width + 2 * SeamHeight, SeamHeight);
        return new Widget { wall, trim.Floating(seam) }.Sized(Screen.Width, Screen.Height / 2).Anchored(edge);
    }

    private void Close(float time)
    {
        Part(1 - Ease.OutCubic.Over(time, 0, 0.35f));
        _plate.Scaled(PlateScale * Ease.OutBack.Over(time, 0.2f, 0.3f));
        _plate.RightScrew.Arrive(time, start: 0.45f);
    }

    private void Open(float time)
    {
        float fall = Ease.InQuad.Over(time, 0.2f, 0.3f);
        _plate.RightScrew.Pose(raised: Ease.OutQuad.Over(time, 0, 0.12f));
        _plate.RightScrew.Alpha = 1 - Ease.Linear.Over(time, 0.1f, 0.1f);
        _plate.Sag = 70 * Ease.InQuad.Over(time, 0.08f, 0.42f);
        _plate.Offset = new Vector2(0, -600 * fall);
        _plate.Alpha = 1 - fall;
        // Starts at 0.1 and takes 0.38, so the shutters are fully apart at 0.48, just within the
        // clip's 0.5 seconds.
        Part(Ease.InCubic.Over(time, 0.1f, 0.38f));
    }

    private void Part(float share)
    {
        // A share of 0 is shut and 1 is fully open; the lower shutter mirrors the upper one.
        _upper.Offset = new Vector2(0, ShutterTravel * share);
        _lower.Offset = -_upper.Offset;
    }
}
