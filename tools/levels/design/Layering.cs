using Pelmora.Game.LevelPlay;

namespace Pelmora.Tools.Levels;

/// <summary>
/// Puts plates on layers so that none touches another of its layer, and symmetric ones share a colour.
/// </summary>
internal static class Layering
{
    /// <summary>Steel and indigo, which are chosen less often than the bright colours.</summary>
    private static readonly int[] SoberLayers = [4, 7];

    /// <summary>The fewest layers, from the bottom up; each holds sets of plates that are to keep one colour.</summary>
    public static List<List<List<Plate>>> Stack(IEnumerable<List<Plate>> motifs)
    {
        var layers = new List<List<List<Plate>>>();
        foreach (var set in motifs.SelectMany(SplitWhereTouching))
        {
            var above = layers.FindLastIndex(layer => layer.Any(other => Touch(set, other))) + 1;
            if (above == layers.Count)
            {
                layers.Add([]);
            }

            layers[above].Add(set);
        }

        return layers;
    }

    /// <summary>The plates with their layers set, a list for each layer.</summary>
    public static List<List<Plate>> Assign(List<List<Plate>> motifs, int leastLayers, Random dice)
    {
        if (motifs.All(motif => motif[0].Layer > 0))
        {
            return motifs;
        }

        var layers = Stack(motifs);
        while (layers.Count < leastLayers && layers.Where(layer => layer.Count > 1).MaxBy(PlateCount) is { } fullest)
        {
            layers.Insert(layers.IndexOf(fullest) + 1, [fullest[^1]]);
            fullest.RemoveAt(fullest.Count - 1);
        }

        var numbers = Enumerable.Range(1, BoardMetrics.LayerCount)
            .OrderBy(number => dice.NextSingle() + (SoberLayers.Contains(number) ? 0.35f : 0))
            .Take(layers.Count).Order().ToList();
        return
        [
            .. layers.Zip(numbers, (layer, number) =>
                layer.SelectMany(set => set).Select(plate => plate with { Layer = number }).ToList()),
        ];
    }

    private static int PlateCount(List<List<Plate>> layer) => layer.Sum(set => set.Count);

    private static bool Touch(List<Plate> first, List<Plate> second) =>
        first.Any(plate => second.Any(other => Footprint.Touch(plate, other)));

    private static List<List<Plate>> SplitWhereTouching(List<Plate> motif)
    {
        var sets = new List<List<Plate>>();
        foreach (var plate in motif)
        {
            if (sets.Find(set => !Touch([plate], set)) is { } roomy)
            {
                roomy.Add(plate);
            }
            else
            {
                sets.Add([plate]);
            }
        }

        return sets;
    }
}
