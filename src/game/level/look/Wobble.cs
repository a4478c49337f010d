namespace Pelmora.Game.LevelPlay;

/// <summary>The shake of a head: three swings from side to side that die away.</summary>
internal static class Wobble
{
    private const int Swings = 3;

    /// <returns>Between -1 and 1; 0 at either end and beyond.</returns>
    public static float At(float progress) =>
        progress is > 0 and < 1 ? MathF.Sin(MathF.Tau * Swings * progress) * (1 - progress) : 0;
}
