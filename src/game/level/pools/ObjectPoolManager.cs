/*
 * Keeps pools of holes, screws and statistics items, and makes and removes plates by type. Awake
 * builds every pool from the public template fields, so those must be set first and nothing can be
 * retrieved before it has run. Plates can be reached by type through CreateMetalByType and
 * RecycleMetalObject or by the named pairs, and both ways end in Take and Return.
 */
namespace Pelmora.Game.LevelPlay;

/// <summary>
/// General pools for any scene that shows board pieces: holes, screws and statistics items are cached, and the first 27
/// plate types are made anew each time. The level has its own <see cref="GameObjectPoolManager"/>.
/// </summary>
public sealed partial class ObjectPoolManager : Component
{
    /// <summary>
    /// With ten pieces cached, an eleventh one returned is removed instead.
    /// </summary>
    private const int PieceCapacity = 10;
    private const int StatisticsCapacity = 5;

    public Func<Node>? holeObject, screwObject, statisticsItem;
    public Node? _Pool, metalStatistics;

    private Recycler<Node> _statisticsObjectRecycler = null!;
    private Recycler<HoleComponent> _holeObjectRecycler = null!;
    private Recycler<ScrewComponent> _screwObjectRecycler = null!;
    private Dictionary<MetalType, ReferenceComponentRecycler<BaseMetalComponent>> _plateRecyclers = [];

    public HoleComponent RetrieveHoleObject(Node parent) => _holeObjectRecycler.RetrieveUnder(parent);

    public void RecycleHoleObject(HoleComponent hole) => _holeObjectRecycler.Recycle(hole);

    public ScrewComponent RetrieveScrewObject(Node parent) => _screwObjectRecycler.RetrieveUnder(parent);

    public void RecycleScrewObject(ScrewComponent screw) => _screwObjectRecycler.Recycle(screw);

    /// <summary>
    /// Does by hand what RetrieveUnder does, as that accepts only components and this pool holds
    /// bare nodes.
    /// </summary>
    public Node RetrieveStatisticsObject(Node parent)
    {
        var item = _statisticsObjectRecycler.Retrieve();
        item.SetParent(parent, keepWorldPlacement: true);
        return item;
    }

    public void RecycleStatisticsObject(Node item) => _statisticsObjectRecycler.Recycle(item);

    /// <returns>None for a type that has no pool here.</returns>
    public BaseMetalComponent? CreateMetalByType(MetalType type, Node boardTransform) =>
        _plateRecyclers.ContainsKey(type) ? Take(type, boardTransform) : null;

    /// <exception cref="ArgumentOutOfRangeException">The plate's type has no pool here.</exception>
    public void RecycleMetalObject(BaseMetalComponent metalComponent)
    {
        var type = metalComponent.GetType();
        // A plate of this type is left as it is, neither removed nor reported.
        if (type == MetalType.DEFAULT)
            return;
        // Checked here so that the caller gets the offending type in the exception instead of a
        // bare KeyNotFoundException from Return.
        if (!_plateRecyclers.ContainsKey(type))
            throw new ArgumentOutOfRangeException(nameof(metalComponent), type, null);

        Return(type, metalComponent);
    }

    protected override void Awake()
    {
        // No recycle parent is given, so cached objects are switched off and detached from the
        // tree until they are taken again.
        _statisticsObjectRecycler = Recycles.NewGameObjectRecycler(statisticsItem, StatisticsCapacity);
        _holeObjectRecycler = Recycles.NewComponentRecycler<HoleComponent>(holeObject, PieceCapacity);
        _screwObjectRecycler = Recycles.NewComponentRecycler<ScrewComponent>(screwObject, PieceCapacity);
        _plateRecyclers = PlateTemplates.ToDictionary(
            plate => plate.Type, plate => Recycles.NewComponentRecycler<BaseMetalComponent>(plate.Template, max: 0));
    }

    /// <summary>
    /// Throws KeyNotFoundException for a type without a pool; CreateMetalByType checks first.
    /// </summary>
    private BaseMetalComponent Take(MetalType type, Node parent) => _plateRecyclers[type].RetrieveUnder(parent);

    private void Return(MetalType type, BaseMetalComponent plate) => _plateRecyclers[type].Recycle(plate);
}
