namespace Pelmora.Game.LevelPlay;

/// <summary>
/// A pool of things in the scene tree: it switches off and parks what it caches, and removes what it does not. Without
/// a parent, a node is in no scene until its user puts it into one.
/// </summary>
public abstract class ReferenceRecycler<T>(
    int max,
    Recycles.Producer<T>? producer,
    Recycles.RecycleCallback<T>? recycleCallback,
    Recycles.ReuseCallback<T>? reuseCallback,
    Node? recycleParent,
    Node? reuseParent)
    : Recycler<T>(max, producer, recycleCallback, reuseCallback)
{
    protected abstract Node NodeOf(T t);

    protected override bool OnRetrieve(T t) => Put(NodeOf(t), reuseParent, active: true);

    protected override bool OnRecycle(T t) => Put(NodeOf(t), recycleParent, active: false);

    protected override void OnDestroy(T t) => ResourceLoad.Instance.RemoveGameObject(NodeOf(t));

    private static bool Put(Node node, Node? parent, bool active)
    {
        node.Active = active;
        if (node.Parent != parent)
            node.SetParent(parent, keepWorldPlacement: true);
        return true;
    }
}

/// <summary>A pool of components, each with its node.</summary>
public sealed class ReferenceComponentRecycler<T>(
    int max,
    Recycles.Producer<T>? producer,
    Recycles.RecycleCallback<T>? recycleCallback,
    Recycles.ReuseCallback<T>? reuseCallback,
    Node? recycleParent,
    Node? reuseParent)
    : ReferenceRecycler<T>(max, producer, recycleCallback, reuseCallback, recycleParent, reuseParent)
    where T : Component
{
    protected override Node NodeOf(T t) => t.Node;
}

/// <summary>A pool of bare nodes.</summary>
public sealed class ReferenceGameObjectRecycler(
    int max,
    Recycles.Producer<Node>? producer,
    Recycles.RecycleCallback<Node>? recycleCallback,
    Recycles.ReuseCallback<Node>? reuseCallback,
    Node? recycleParent,
    Node? reuseParent)
    : ReferenceRecycler<Node>(max, producer, recycleCallback, reuseCallback, recycleParent, reuseParent)
{
    protected override Node NodeOf(Node t) => t;
}

/// <summary>Takes something from a pool and puts it under a parent in one go.</summary>
internal static class RecyclerExtensions
{
    public static T RetrieveUnder<T>(this Recycler<T> pool, Node parent) where T : Component
    {
        var piece = pool.Retrieve();
        piece.Node.SetParent(parent, keepWorldPlacement: true);
        return piece;
    }
}
