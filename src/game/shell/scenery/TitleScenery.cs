namespace Pelmora.Game.Shell;

/// <summary>
/// The wall with the game's name and a small board that plays by itself. Its pose follows from the time since launch
/// alone, so the home screen's copy takes over from the splash's without a seam.
/// </summary>
internal sealed class TitleScenery : Widget
{
    private const float LogoHeight = 590;
    private const float LogoTilt = 4;
    private const float SwaySeconds = 5;

    private readonly SignPlate _logo = new(BuildName());
    private readonly ShowBoard _board = new();

    public TitleScenery()
    {
        Stretch = Axes.Both;
        Add(new Backdrop(hasRays: true));
        Add(_board.At(0, 20));
        Add(_logo.At(0, LogoHeight).Scaled(0.98f).With(Effects.Twinkles(860, 220)));
        Add(ClipPlayer.Looping(SwaySeconds, _ => Pose(Time.Now)));
    }

    private static MultilayerTextMeshProp BuildName()
    {
        var style = SignPlate.Lettering(168);
        var name = new MultilayerTextMeshProp(
            front: new Label("", style),
            shadow: new Label("", style) { Tint = Palette.Ink.Faded(0.3f) }.At(3, -9));
        name.SetText(Application.ProductName);
        return name;
    }

    private void Pose(double sinceLaunch)
    {
        float time = (float)sinceLaunch;
        _logo.Alpha = Ease.Linear.Over(time, 0, 0.15f);
        _logo.Sag = 55 * (1 - Ease.OutBack.Over(time, 0.05f, 0.55f));
        _logo.RightScrew.Arrive(time, start: 0.55f);
        _logo.LocalRotation = LogoTilt + 0.7f * (float)Math.Sin(Math.Tau * sinceLaunch / SwaySeconds);
        _board.Pose(sinceLaunch);
    }
}
