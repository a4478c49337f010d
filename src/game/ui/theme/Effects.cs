namespace Pelmora.Game.UI;

/// <summary>The particle effects and idle motions that dialogs share.</summary>
public static class Effects
{
    private static readonly SKColor[] ConfettiColours =
        [.. new[] { Tone.Red, Tone.Orange, Tone.Yellow, Tone.Green, Tone.Teal, Tone.Blue, Tone.Violet, Tone.Pink }
            .Select(tone => tone.Body)];

    /// <summary>A fountain of paper; turn the emitter to aim it.</summary>
    public static ParticleEffect Confetti => field ??= new(Art("confetti"), Art("streamer"))
    {
        Burst = 60,
        Life = (1.8f, 2.8f),
        Speed = (900, 3200),
        Direction = (66, 114),
        Gravity = 1000,
        Drag = 2.4f,
        Size = (0.7f, 1.2f),
        Spin = (-300, 300),
        Flutter = (0.8f, 2.4f),
        FadeOut = 0.2f,
        Tints = ConfettiColours,
    };

    /// <summary>A ring of stars, for the moment something is gained.</summary>
    public static ParticleEffect StarBurst => field ??= new(Art("twinkle"))
    {
        Burst = 14,
        Life = (0.4f, 0.7f),
        Speed = (350, 900),
        Drag = 5,
        Size = (0.5f, 1.1f),
        Growth = 0.3f,
        Spin = (-200, 200),
        Tints = [SKColors.White, Palette.Glow, Tone.Yellow.Light],
    };

    /// <summary>Stars that blink here and there over an area, for as long as it is shown.</summary>
    public static ParticleEmitter Twinkles(float width, float height) => new(new ParticleEffect(Art("twinkle"))
    {
        Rate = 4,
        EmitSeconds = float.PositiveInfinity,
        Area = new Vector2(width, height),
        Life = (0.7f, 1.2f),
        Size = (0.45f, 0.95f),
        Angle = 0,
        FadeIn = 0.4f,
        FadeOut = 0.5f,
        Tints = [SKColors.White, Palette.Glow],
    });

    /// <summary>Makes a node breathe, to draw the eye to it.</summary>
    public static T Pulsing<T>(this T node, float strength = 0.04f, float period = 1.4f) where T : Node =>
        node.With(ClipPlayer.Looping(
            period, time => node.Scale = new Vector2(1 + strength * (1 - Cosine(time / period)) / 2)));

    /// <summary>Makes a node rock gently from side to side.</summary>
    public static T Swaying<T>(this T node, float degrees = 4, float period = 2.6f) where T : Node =>
        node.With(ClipPlayer.Looping(period, time => node.LocalRotation = degrees * Cosine(time / period - 0.25f)));

    /// <summary>Makes a node turn clockwise.</summary>
    public static T Turning<T>(this T node, float secondsPerTurn) where T : Node =>
        node.With(ClipPlayer.Looping(secondsPerTurn, time => node.LocalRotation = -360 * time / secondsPerTurn));

    /// <summary>Makes a node grow from nothing, with an overshoot, each time it becomes active.</summary>
    public static T PoppingIn<T>(this T node, float delay = 0, float duration = 0.3f) where T : Node =>
        node.With(ClipPlayer.Once(
            delay + duration, time => node.Scale = new Vector2(Ease.OutBack.Over(time, delay, duration))));

    private static Picture Art(string name) => Picture.Svg("effects/" + name);

    private static float Cosine(float turns) => MathF.Cos(MathF.Tau * turns);
}
