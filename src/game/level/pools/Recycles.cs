namespace Pelmora.Game.LevelPlay;

/// <summary>Builds object pools.</summary>
public static class Recycles
{
    public delegate T Producer<out T>();

    public delegate void RecycleCallback<in T>(T t);

    public delegate void ReuseCallback<in T>(T t);

    public static Recycler<U> NewSimple<U>(int max)
        where U : new() => new(max, static () => new U());

    public static Recycler<List<U>> NewList<U>(int max) => new(max, static () => [], static list => list.Clear());

    public static Recycler<HashSet<U>> NewSet<U>(int max) => new(max, static () => [], static set => set.Clear());
}
