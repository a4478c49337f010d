/*
 * Computes the whole picture anew from the seconds since launch on each call of Pose, without
 * keeping any animation state. Assemble runs first and holds its final pose once its time is up;
 * Hop and the bar's swing then apply the looping part on top, so that order matters.
 */
namespace Pelmora.Game.Shell;

/// <summary>
/// The board of the title screen. It puts itself together, and then shows the game's one move over and over: two
/// screws hop to the free holes, the bar they held rocks, and they hop back.
/// </summary>
internal sealed class ShowBoard : Node
{
    private const float AssemblySeconds = 2.4f;
    private const float LoopSeconds = 10;
    /// <summary>
    /// The angle of the diagonal through Corner, atan(214 / 180), so that both bars reach their
    /// corner screws. It has to change together with Corner.
    /// </summary>
    private const float BarDegrees = 49.9f;
    private const float RaiseSeconds = 0.35f;
    private const float FlightSeconds = 0.4f;
    private const float FlightArc = 46;

    /// <summary>Seconds into the loop at which the second screw has let go of the bar.</summary>
    private const float Freed = 1.7f;

    private static readonly Vector2 Corner = new(180, 214);
    private static readonly Vector2 FreeHole = new(0, 236);

    private readonly Sprite _teal = new(Picture.Svg("home/bar-teal"));
    private readonly Sprite _pink = new(Picture.Svg("home/bar-pink"));
    private readonly Sprite _star = new(Picture.Svg("home/star"));
    private readonly ShowScrew _upper = new(12);
    private readonly ShowScrew _lower = new(-8);
    private readonly ShowScrew[] _screws;

    public ShowBoard()
    {
        // The order sets when each screw arrives. The last two get no position here, because Hop
        // places them on every Pose.
        _screws =
        [
            new ShowScrew(-14).At(-Corner.X, Corner.Y),
            new ShowScrew(40).At(Corner.X, -Corner.Y),
            new ShowScrew(0),
            _upper,
            _lower,
        ];
        this.With(new Sprite(Picture.Svg("home/board")), _teal.Rotated(-BarDegrees), _pink, _star).With(_screws);
    }

    public void Pose(double sinceLaunch)
    {
        Assemble(Math.Min((float)sinceLaunch, AssemblySeconds));

        // Stays 0 during assembly, then wraps: 14 seconds after launch gives 11.6 % 10 = 1.6.
        float time = (float)(Math.Max(0, sinceLaunch - AssemblySeconds) % LoopSeconds);
        Hop(_upper, Corner, FreeHole, time, leaves: 0.1f, returns: 6.2f);
        Hop(_lower, -Corner, -FreeHole, time, leaves: Freed - RaiseSeconds, returns: 7.4f);

        float loose = Math.Max(0, time - Freed);
        // The swing fades out 4.4 seconds after release, at 6.1 in the loop, just before the upper
        // screw starts back at 6.2.
        float swing = 17 * (1 - Ease.OutSine.Over(loose, 0, 4.4f));
        _pink.LocalRotation = BarDegrees - swing * MathF.Sin(4.6f * loose);
        // The star trails the bar by a phase of 0.9; the short linear fade-in keeps that offset
        // from making it jump at release.
        _star.LocalRotation = -swing * MathF.Sin(4.6f * loose - 0.9f) * Ease.Linear.Over(loose, 0, 0.3f);
    }

    private static void Drop(Node plate, float time, float start)
    {
        plate.Alpha = Ease.Linear.Over(time, start, 0.1f);
        plate.Scale = new Vector2(float.Lerp(1.35f, 1, Ease.OutBack.Over(time, start, 0.3f)));
    }

    private static void Hop(ShowScrew screw, Vector2 home, Vector2 away, float time, float leaves, float returns)
    {
        var (from, to, start) = time < returns ? (home, away, leaves) : (away, home, returns);
        float flown = Ease.InOutQuad.Over(time, start + RaiseSeconds, FlightSeconds);
        screw.LocalPosition = Vector2.Lerp(from, to, flown) + new Vector2(0, FlightArc * MathF.Sin(MathF.PI * flown));
        // Before the hop starts, the pose set by Arrive must stand; posing here would drive the
        // screw home in mid-arrival.
        if (time > start)
        {
            screw.Pose(Ease.OutQuad.Over(time, start, RaiseSeconds)
                - Ease.InQuad.Over(time, start + RaiseSeconds + FlightSeconds, RaiseSeconds));
        }
    }

    private void Assemble(float time)
    {
        Scale = new Vector2(Ease.OutBack.Over(time, 0, 0.35f));
        Drop(_teal, time, 0.2f);
        Drop(_pink, time, 0.32f);
        Drop(_star, time, 0.44f);
        for (int i = 0; i < _screws.Length; i++)
            _screws[i].Arrive(time, start: 0.5f + 0.06f * i);
    }
}
