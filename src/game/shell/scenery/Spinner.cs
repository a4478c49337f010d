namespace Pelmora.Game.Shell;

/// <summary>A star that spins on a screw, for as long as the player has to wait.</summary>
internal sealed class Spinner : Widget
{
    private const float SecondsPerPoint = 0.6f;
    private const float DegreesPerPoint = 72;

    public Spinner()
    {
        Size = new Vector2(340);
        var star = new Sprite(Picture.Svg("home/star"));
        var screw = new ShowScrew();
        this.With(new Halo(640), new Node { star, screw }.Scaled(0.9f));
        Add(ClipPlayer.Looping(5 * SecondsPerPoint, time =>
        {
            float step = MathF.Floor(time / SecondsPerPoint);
            float turned = step + Ease.OutBack.Over(time, step * SecondsPerPoint, 0.75f * SecondsPerPoint);
            star.LocalRotation = -DegreesPerPoint * turned;
            screw.Pose(raised: 0, degrees: star.LocalRotation);
        }));
    }
}
