namespace Pelmora.Game.Shell;

/// <summary>One level of screen shake.</summary>
/// <param name="Strength">How far the camera moves along each axis, in world units.</param>
/// <param name="Duration">In seconds.</param>
/// <param name="Vibrato">Jolts a second.</param>
/// <param name="Randomness">How many degrees a jolt may stray from going straight back.</param>
/// <param name="FadeOut">Whether the jolts get weaker towards the end.</param>
/// <param name="ShakeEase">How the shake's own time runs.</param>
public sealed record ShakeConfig(
    Vector3 Strength,
    float Duration,
    int Vibrato = 10,
    float Randomness = 90,
    bool FadeOut = false,
    Ease ShakeEase = Ease.Linear);

/// <summary>The levels of screen shake, weakest first.</summary>
public sealed class ShakeSettings
{
    public ShakeConfig[]? shakeConfigs;

    public ShakeConfig GetConfig(int level)
    {
        if (shakeConfigs is null)
            throw new NullReferenceException("未配置ShakeConfigs");
        if (level < 0 || level >= shakeConfigs.Length)
            throw new ArgumentOutOfRangeException($"level[${level}] out of range[0,{shakeConfigs.Length}].");

        return shakeConfigs[level];
    }
}
