using System.Collections.Concurrent;

namespace Pelmora.Game.LevelPlay;

/// <summary>The shape of every plate type, cut when it is first asked for.</summary>
public static class PlateCatalogue
{
    private const MetalType FirstFigurePart = MetalType.BUTTER_FLYANTENNA;

    private static readonly ConcurrentDictionary<MetalType, PlateShape> Shapes = new();

    public static IReadOnlyList<MetalType> GeometricTypes { get; } =
        [.. Enum.GetValues<MetalType>().Where(type => type is > MetalType.DEFAULT and < FirstFigurePart)];

    public static IReadOnlyList<MetalType> FigureTypes { get; } = [.. Enum.GetValues<MetalType>().Where(IsFigurePart)];

    public static bool IsFigurePart(MetalType type) => type >= FirstFigurePart;

    public static PlateShape Get(MetalType type) =>
        Shapes.GetOrAdd(type, IsFigurePart(type) ? FigureParts.Cut : GeometricPlates.Cut);

    /// <summary>
    /// Cuts side by side the known types among these that are not cut yet, so that a board with many new parts waits
    /// for the largest rather than for all. A type that cannot be cut is left for <see cref="Get"/> to report.
    /// </summary>
    public static void Prepare(IEnumerable<MetalType> types)
    {
        MetalType[] uncut = [.. types.Distinct().Where(IsUncut)];
        if (uncut.Length < 2)
            return;

        try
        {
            Parallel.ForEach(uncut, type => Get(type));
        }
        catch (AggregateException)
        {
        }

        static bool IsUncut(MetalType type) =>
            type > MetalType.DEFAULT && Enum.IsDefined(type) && !Shapes.ContainsKey(type);
    }

    /// <summary>The holes that a plate of a level shows, in the plate's own space.</summary>
    public static Vector2[] DrilledHoles(MetalInfo plate)
    {
        var markers = Get(plate.type).Holes;
        if (plate.holeList.Count == markers.Count)
        {
            markers = [.. plate.holeList.Select(position => position.ToVector2())];
        }

        var pattern = MetalHoleRule.GetMetalHoleRule(plate.type, plate.holeRuleIndex, out _);
        return [.. markers.Where((_, i) => pattern is null || pattern[i] == 1)];
    }
}
