/*
 * Makes the holes, screws, locks, keys, plates and effects of a level on demand and removes them
 * when they are handed back. Each pool is built on first use and then kept, with a capacity of 0,
 * so a retrieval makes a new object and a recycle goes straight to removal. Holes, screws, locks
 * and keys go under the caller's parent, effects go under _metalsTransform, and plates are placed
 * by the caller. Plate pools are found by MetalType and effect pools by their template delegate,
 * so an effect goes back through the method for the template that made it.
 */
namespace Pelmora.Game.LevelPlay;

/// <summary>
/// The one place where a level's pieces and effects are made and removed. None of its pools caches anything, so no
/// object of one board is ever seen on the next.
/// </summary>
public sealed class GameObjectPoolManager : Component
{
    /// <summary>
    /// At 0, Recycler.Retrieve finds nothing to pop and calls its producer, while Recycle fails its
    /// test of count below capacity (0 &lt; 0) and removes the node. Raising it would let state
    /// carry over, because nothing here resets a returned piece or effect.
    /// </summary>
    private const int Capacity = 0;

    /// <summary>
    /// Filled by GetMetalShapRecycler as types are first asked for; a type below 0 never gets an
    /// entry.
    /// </summary>
    private readonly Dictionary<MetalType, Recycler<MetalShapeComponent>> _metalPool = [];
    /// <summary>
    /// Delegates are equal when their method and target match, so two fields that hold equal
    /// delegates share one pool.
    /// </summary>
    private readonly Dictionary<Func<Node>, Recycler<Node>> _effectPools = [];

    /// <summary>The parent of every effect.</summary>
    public required Node _metalsTransform;

    /// <summary>
    /// Each call has to give a new node, since recycling removes it, and the node has to carry the
    /// matching component, or the retrieval throws InvalidOperationException.
    /// </summary>
    public required Func<Node> holeObject, screwObject, lockObject, keyObject;
    public required Func<Node> collisionFX01, collisionFX02, collisionFX03;
    public required Func<Node> destoryFX01, destoryFX02, destoryFX03;

    /// <summary>Drawn for the left edge of the screen, and mirrored for the right one.</summary>
    public required Func<Node> destoryLeftFX01, destoryLeftFX02, destoryLeftFX03;

    public required Func<Node> frictionObject01, frictionObject02, frictionObject03;
    public required Func<Node> screwIn, screwOut, keyCollisionFX;

    /// <summary>The praise for a combo, from the mildest up.</summary>
    public required Node[] combObjects;

    /// <summary>
    /// Built at the first read from holeObject as it stands then; assigning the field later does
    /// not change the pool. Screws, Locks and Keys work the same way.
    /// </summary>
    private Recycler<HoleComponent> Holes =>
        field ??= Recycles.NewComponentRecycler<HoleComponent>(holeObject, Capacity);

    private Recycler<ScrewComponent> Screws =>
        field ??= Recycles.NewComponentRecycler<ScrewComponent>(screwObject, Capacity);

    private Recycler<LockComponent> Locks =>
        field ??= Recycles.NewComponentRecycler<LockComponent>(lockObject, Capacity);

    private Recycler<KeyComponent> Keys =>
        field ??= Recycles.NewComponentRecycler<KeyComponent>(keyObject, Capacity);

    /// <summary>
    /// The piece keeps its world placement as it moves under the parent, so its local position
    /// depends on where the parent stands.
    /// </summary>
    public HoleComponent RetrieveHoleObject(Node parent) => Holes.RetrieveUnder(parent);

    public void RecycleHoleObject(HoleComponent piece) => Holes.Recycle(piece);

    public ScrewComponent RetrieveScrewObject(Node parent) => Screws.RetrieveUnder(parent);

    public void RecycleScrewObject(ScrewComponent piece) => Screws.Recycle(piece);

    public LockComponent RetrieveLockObject(Node parent) => Locks.RetrieveUnder(parent);

    public void RecycleLockObject(LockComponent piece) => Locks.Recycle(piece);

    public KeyComponent RetrieveKeyObject(Node parent) => Keys.RetrieveUnder(parent);

    public void RecycleKeyObject(KeyComponent piece) => Keys.Recycle(piece);

    /// <returns>A plate that the caller still has to put on the board; none for a type below 0.</returns>
    public MetalShapeComponent? RetrieveMetalShapeComponent(MetalType type) => GetMetalShapRecycler(type)?.Retrieve();

    /// <summary>
    /// Looks the pool up by the type the plate reports. A type below 0 has no pool, so that plate
    /// is destroyed directly.
    /// </summary>
    public void RecycleMetalShapeComponent(MetalShapeComponent component)
    {
        if (GetMetalShapRecycler(component.GetType()) is { } pool)
            pool.Recycle(component);
        else
            component.Destroy();
    }

    /// <summary>
    /// LEFT gives destoryLeftFX01 as drawn, RIGHT gives the same effect mirrored, and any other
    /// wall gives destoryFX01. A side effect therefore belongs to RecycleDestoryLeftFX01, the
    /// others to RecycleDestoryFX01.
    /// </summary>
    public Node RetrieveDestory01(TriggerWallType type) => RetrieveForWall(type, destoryLeftFX01, destoryFX01);

    public Node RetrieveDestory02(TriggerWallType type) => RetrieveForWall(type, destoryLeftFX02, destoryFX02);

    public Node RetrieveDestory03(TriggerWallType type) =>
        type == TriggerWallType.LEFT ? RetrieveDestoryFX03() : RetrieveForWall(type, destoryLeftFX03, destoryFX03);

    public Node RetrieveScrewOut() => Retrieve(screwOut);
    /// <summary>
    /// PoolOf builds the pool if it is not there yet, so this works even before the first
    /// retrieval.
    /// </summary>
    public void RecycleScrewOut(Node effect) => PoolOf(screwOut).Recycle(effect);

    public Node RetrieveScrewIn() => Retrieve(screwIn);
    public void RecycleScrewIn(Node effect) => PoolOf(screwIn).Recycle(effect);

    public Node RetrieveKeyCollisionFx() => Retrieve(keyCollisionFX);
    public void RecycleKeyCollisionFx(Node effect) => PoolOf(keyCollisionFX).Recycle(effect);

    public Node RetrieveDestoryFX01() => Retrieve(destoryFX01);
    public void RecycleDestoryFX01(Node effect) => PoolOf(destoryFX01).Recycle(effect);

    public Node RetrieveDestoryFX02() => Retrieve(destoryFX02);
    public void RecycleDestoryFX02(Node effect) => PoolOf(destoryFX02).Recycle(effect);

    public Node RetrieveDestoryFX03() => Retrieve(destoryFX03);
    public void RecycleDestoryFX03(Node effect) => PoolOf(destoryFX03).Recycle(effect);

    public Node RetrieveDestoryLeftFX01() => Retrieve(destoryLeftFX01);
    public void RecycleDestoryLeftFX01(Node effect) => PoolOf(destoryLeftFX01).Recycle(effect);

    public Node RetrieveDestoryLeftFX02() => Retrieve(destoryLeftFX02);
    public void RecycleDestoryLeftFX02(Node effect) => PoolOf(destoryLeftFX02).Recycle(effect);

    public Node RetrieveDestoryLeftFX03() => Retrieve(destoryLeftFX03);
    public void RecycleDestoryLeftFX03(Node effect) => PoolOf(destoryLeftFX03).Recycle(effect);

    public Node RetrieveCollisionFX01() => Retrieve(collisionFX01);
    public void RecycleCollisionFX01(Node effect) => PoolOf(collisionFX01).Recycle(effect);

    public Node RetrieveCollisionFX02() => Retrieve(collisionFX02);
    public void RecycleCollisionFX02(Node effect) => PoolOf(collisionFX02).Recycle(effect);

    public Node RetrieveCollisionFX03() => Retrieve(collisionFX03);
    public void RecycleCollisionFX03(Node effect) => PoolOf(collisionFX03).Recycle(effect);

    public Node RetrieveFriction01() => Retrieve(frictionObject01);
    public Node RetrieveFriction02() => Retrieve(frictionObject02);
    public Node RetrieveFriction03() => Retrieve(frictionObject03);

    private Recycler<MetalShapeComponent>? GetMetalShapRecycler(MetalType type)
    {
        // Also keeps such types out of the catalogue and configuration lookups below.
        if (type < 0)
            return null;
        if (_metalPool.TryGetValue(type, out var pool))
            return pool;

        // Figure parts and ordinary plates have their templates in different managers. The lookup
        // runs once per type, as the pool is stored afterwards; if it throws, nothing is stored
        // and the next call tries again.
        var template = PlateCatalogue.IsFigurePart(type)
            ? InterestConfigManager.GetInComponentByType(type)
            : MetalConfigManager.GetComponentByType(type);
        // The recycle parent is where cached plates would be parked, so it matters only with a
        // capacity above 0.
        return _metalPool[type] =
            Recycles.NewComponentRecycler<MetalShapeComponent>(template, Capacity, recycleParent: _metalsTransform);
    }

    private Node RetrieveForWall(TriggerWallType wall, Func<Node> side, Func<Node> bottom)
    {
        // The choice of template also decides the pool, since PoolOf is keyed by it.
        var effect = Retrieve(wall is TriggerWallType.LEFT or TriggerWallType.RIGHT ? side : bottom);
        // Replaces the whole scale, not just its sign, so a template's own root scale is lost on
        // the right. The flip cannot reach a later effect while nothing is cached.
        if (wall == TriggerWallType.RIGHT)
            effect.Scale = new Vector2(-1, 1);
        return effect;
    }

    /// <summary>
    /// Effects have no parent when they leave the pool, so they are added to the shared one here.
    /// </summary>
    private Node Retrieve(Func<Node> template) => PoolOf(template).Retrieve().AddTo(_metalsTransform);

    /// <summary>
    /// One pool per template, made at the first retrieval or recycle and reused from then on.
    /// </summary>
    private Recycler<Node> PoolOf(Func<Node> template) => _effectPools.TryGetValue(template, out var pool)
        ? pool
        : _effectPools[template] = Recycles.NewGameObjectRecycler(template, Capacity);
}
