namespace Pelmora.Engine;

/// <summary>The filters behind tinted and greyed drawing, made once for each colour.</summary>
internal static class ColourFilters
{
    private const int MostKept = 512;

    private static readonly Dictionary<uint, SKColorFilter> Tints = [];

    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
    [
        0.26f, 0.48f, 0.10f, 0, 0.07f,
        0.24f, 0.50f, 0.10f, 0, 0.08f,
        0.24f, 0.48f, 0.14f, 0, 0.13f,
        0, 0, 0, 1, 0,
    ]);

    public static SKColorFilter? For(SKColor tint, bool isGreyed)
    {
        if (isGreyed)
            return Grey;
        if (tint == SKColors.White)
            return null;
        if (Tints.TryGetValue((uint)tint, out var filter))
            return filter;

        // A colour that is being animated would otherwise fill the table.
        if (Tints.Count == MostKept)
            Tints.Clear();
        return Tints[(uint)tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
