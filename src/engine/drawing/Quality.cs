namespace Pelmora.Engine;

/// <summary>How much care the renderer takes. The lower level does not smooth images that move or turn.</summary>
public static class Quality
{
    public static IReadOnlyList<string> Names { get; } = ["Fast", "Smooth"];

    /// <summary>An index into <see cref="Names"/>; setting it stops at either end.</summary>
    public static int Level { get; set => field = Math.Clamp(value, 0, Names.Count - 1); } = Names.Count - 1;

    internal static bool SmoothsImages => Level > 0;
}
