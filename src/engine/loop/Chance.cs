namespace Pelmora.Engine;

/// <summary>The two random sources. They are apart so that a new sparkle never changes how a board plays.</summary>
public static class Chance
{
    /// <summary>For everything that affects the outcome of the game.</summary>
    public static Random Play { get; internal set; } = new(0);

    /// <summary>For everything that is only seen, heard or reported.</summary>
    public static Random Decoration { get; private set; } = new(1);

    public static void Seed(int seed)
    {
        Play = new Random(seed);
        Decoration = new Random(~seed);
    }

    public static float Range(this Random random, float min, float max) => min + random.NextSingle() * (max - min);

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
