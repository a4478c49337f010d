namespace Pelmora.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    /// <summary>Maps progress, clamped to 0..1, to eased progress, which may overshoot.</summary>
    public static float Apply(this Ease ease, float progress) => progress switch
    {
        <= 0 => 0,
        >= 1 => 1,
        var t => ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            Ease.OutBounce => 1 - (1 - t) * (1 - t) * MathF.Abs(MathF.Cos(t * (1 + t) * MathF.PI * 1.25f)),
            _ => t,
        },
    };

    /// <summary>
    /// The eased progress of a stretch of a clip: 0 before <paramref name="start"/>, 1 after its end.
    /// </summary>
    public static float Over(this Ease ease, float time, float start, float duration) =>
        ease.Apply((time - start) / duration);

    private static float Out(Ease inward, float t) => 1 - inward.Apply(1 - t);

    private static float InOut(Ease inward, float t) =>
        t < 0.5f ? inward.Apply(2 * t) / 2 : 1 - inward.Apply(2 - 2 * t) / 2;
}
