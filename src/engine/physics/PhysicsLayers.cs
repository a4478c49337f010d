namespace Pelmora.Engine;

/// <summary>The named layers that colliders lie on, and which of them meet. A mask has bit N set for layer N.</summary>
public static class PhysicsLayers
{
    /// <summary>The layer of a new collider. It meets only itself until told otherwise.</summary>
    public const int Default = 0;

    private const int Capacity = 32;

    private static readonly List<string> Names = ["Default"];
    private static readonly int[] Partners = new int[Capacity];

    static PhysicsLayers() => LetMeet(Default, Default);

    /// <summary>Gives the layer of a name, adding one that meets nothing if there is none.</summary>
    public static int Define(string name)
    {
        if (Find(name) is { } known)
            return known;
        if (Names.Count == Capacity)
            throw new InvalidOperationException($"There is no room for the physics layer \"{name}\".");

        Names.Add(name);
        return Names.Count - 1;
    }

    public static int? Find(string name) => Names.IndexOf(name) is >= 0 and var layer ? layer : null;

    /// <summary>Makes two layers collide, and their triggers see each other. Call it before they are in use.</summary>
    public static void LetMeet(int first, int second)
    {
        Partners[first] |= 1 << second;
        Partners[second] |= 1 << first;
    }

    public static int Mask(params IEnumerable<int> layers) => layers.Aggregate(0, (mask, layer) => mask | 1 << layer);

    internal static int PartnersOf(int layer) => Partners[layer];
}
