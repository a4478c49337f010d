using static Pelmora.Game.LevelPlay.BoardEffects;

namespace Pelmora.Game.LevelPlay;

/// <summary>The templates of the screwdriver and the bomb in flight, and of what each does to its target.</summary>
public static class PropEffects
{
    private static readonly SKColor[] Metal = [Tone.Steel.Light, Tone.Steel.Body, Tone.Steel.Edge];

    /// <summary>It lands upright on the screw, then twists and draws it out.</summary>
    public static Node FlyingScrewdriver()
    {
        const float landing = 0.4f;
        const float twistsASecond = 5;
        const float iconTilt = 42;
        const float tipToCentre = 128;

        // The flight ends a little to the right of the screw; the tool is hung by its tip, which goes into the slot.
        var tool = new Node { new Sprite(Icons.Screwdriver).Scaled(1.8f).Rotated(180 + iconTilt).At(0, tipToCentre) };
        var grinding = new ParticleEmitter(Sparks(0, speed: 420) with { Rate = 45, EmitSeconds = 1 }).Inactive();
        return new Node { tool.At(-19, 0), grinding.At(-19, 0), ClipPlayer.Once(1.2f, Pose) };

        void Pose(float time)
        {
            float landed = Ease.OutQuad.Over(time, 0, landing);
            float twist = MathF.Sin(MathF.Tau * twistsASecond * Math.Max(0, time - landing));
            tool.LocalRotation = float.Lerp(-150, -18, landed) + 7 * twist;
            tool.Scale = new Vector2(1 - 0.25f * MathF.Abs(twist), 1) * float.Lerp(0.5f, 1, landed);
            grinding.Active = time > landing;
        }
    }

    /// <summary>Drawn at a tenth of its size, because its flight scales it by 6 to 16.</summary>
    public static Node FlyingBomb() => new() { new Sprite(Icons.Bomb).Scaled(0.13f).Turning(secondsPerTurn: 0.7f) };

    public static Node ScrewBoom() => Overlay(
        Flash(2.2f, seconds: 0.3f),
        Ring(0.4f, growth: 4, seconds: 0.4f),
        Sparks(14, speed: 800),
        new(Picture.Svg("level/screw/loose"))
        {
            Burst = 1,
            Life = 1.1f,
            Speed = 1250,
            Direction = (66, 114),
            Gravity = 3800,
            Angle = 0,
            Spin = (420, 720),
            Growth = 1.3f,
            FadeOut = 0.2f,
        });

    public static Node BombBoom() => Overlay(
        Smoke(12, speed: 1200, size: 1.3f) with { Tints = [Tone.Steel.Body, Tone.Steel.Edge, Tone.Steel.Light] },
        Flash(6, seconds: 0.4f),
        Ring(0.8f, growth: 6, seconds: 0.45f),
        Smoke(8, speed: 800, size: 1) with { Life = (0.3f, 0.5f), Tints = [Tone.Orange.Body, Tone.Yellow.Body] },
        new(Art("blast")) { Burst = 1, Life = 0.3f, Size = 0.7f, Growth = 2.2f, FadeOut = 0.35f },
        Chips(16, speed: 1300, Metal) with { Life = (0.6f, 1), Size = (0.6f, 1.2f), Gravity = 3200 },
        Sparks(26, speed: 1700) with { Size = (1, 1.8f) });
}
