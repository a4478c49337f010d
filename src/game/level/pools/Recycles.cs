/*
 * Wires producers, callbacks and parents into the pools. Templates run only when a pool has
 * nothing cached, so a missing template or component shows up at the first retrieval, not when the
 * pool is built.
 */
namespace Pelmora.Game.LevelPlay;

/// <summary>Builds object pools. A template is a function that makes a new copy of a node.</summary>
public static class Recycles
{
    public delegate T Producer<out T>();

    public delegate void RecycleCallback<in T>(T t);

    public delegate void ReuseCallback<in T>(T t);

    /// <summary>
    /// Nothing resets a returned object, so the next user gets it with its old state.
    /// </summary>
    public static Recycler<U> NewSimple<U>(int max) where U : new() => new(max, static () => new U());

    /// <summary>
    /// Cleared as it enters the cache, so a reused list starts empty; one returned to a full pool
    /// is dropped uncleared.
    /// </summary>
    public static Recycler<List<U>> NewList<U>(int max) => new(max, static () => [], static list => list.Clear());

    public static Recycler<HashSet<U>> NewSet<U>(int max) => new(max, static () => [], static set => set.Clear());

    /// <summary>A pool of the component that the template's node carries.</summary>
    public static ReferenceComponentRecycler<U> NewComponentRecycler<U>(
        Func<Node>? template,
        int max,
        RecycleCallback<U>? recycleCallback = null,
        ReuseCallback<U>? reuseCallback = null,
        Node? recycleParent = null,
        Node? reuseParent = null)
        where U : Component
    {
        return new(max, Produce, recycleCallback, reuseCallback, recycleParent, reuseParent);

        U Produce() => Clone(template, reuseParent).GetComponent<U>()
            ?? throw new InvalidOperationException($"The template carries no {typeof(U).Name}.");
    }

    /// <summary>
    /// The producer has to place new objects itself: reuseParent is applied only to cached ones.
    /// </summary>
    public static ReferenceComponentRecycler<U> NewComponentRecycler<U>(
        Producer<U> producer,
        int max,
        RecycleCallback<U>? recycleCallback = null,
        ReuseCallback<U>? reuseCallback = null,
        Node? recycleParent = null,
        Node? reuseParent = null)
        where U : Component => new(max, producer, recycleCallback, reuseCallback, recycleParent, reuseParent);

    /// <summary>
    /// Takes reuseParent before recycleParent, the reverse of the methods above, so name these
    /// arguments. The callback runs for reused nodes only, not for new ones.
    /// </summary>
    public static ReferenceGameObjectRecycler NewGameObjectRecycler(
        Func<Node>? template,
        int max,
        Node? reuseParent = null,
        Node? recycleParent = null,
        ReuseCallback<Node>? callback = null) =>
        new(max, () => Clone(template, reuseParent), recycleCallback: null, callback, recycleParent, reuseParent);

    private static Node Clone(Func<Node>? template, Node? parent)
    {
        // Covers both a null template and one that returns null.
        var clone = template?.Invoke() ?? throw new InvalidOperationException("The pool has no template.");
        clone.SetParent(parent);
        return clone;
    }
}
