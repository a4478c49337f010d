/*
 * Exercises the object pools, from the generic recyclers up to the manager that serves holes and
 * plates, and then the shipped settings. Recycling either parks an object for reuse or, when the
 * pool is full, gets rid of it, and retrieving prefers a parked object to a new one. The settings
 * test needs a started game, since it looks up plates and goods through the managers.
 */
using Pelmora.Game.LevelPlay;
using Pelmora.Game.Meta;
using Pelmora.Headless;

namespace Pelmora.Tests.LevelTests;

public class PoolTests
{
    [Fact]
    public void A_node_pool_parks_what_fits_hands_it_out_last_first_and_removes_the_rest() => Isolated.Run(() =>
    {
        var (inUse, parked, reused) = (new Node(), new Node(), new List<Node>());
        var pool = Recycles.NewGameObjectRecycler(() => new Node(), max: 2, inUse, parked, reused.Add);
        Node[] nodes = [pool.Retrieve(), pool.Retrieve(), pool.Retrieve()];

        // Select is lazy and recycling has side effects, so ToArray makes sure that each node is
        // recycled exactly once.
        Assert.Equal([true, true, false], nodes.Select(pool.Recycle).ToArray());
        Assert.All(nodes[..2], node => Assert.True(node is { Active: false } && node.Parent == parked));
        Assert.True(nodes[2].IsDestroyed);

        Node[] again = [pool.Retrieve(), pool.Retrieve(), pool.Retrieve()];
        // The callback hears only of reused nodes: none of the first three retrievals reached it,
        // nor did the third one here, which found the pool empty.
        Assert.True(reused.SequenceEqual([nodes[1], nodes[0]]) && reused.SequenceEqual(again[..2]));
        Assert.All(again, node => Assert.True(node is { Active: true } && node.Parent == inUse));
    });

    [Fact]
    public void A_list_comes_back_empty_and_a_pool_needs_a_producer_and_a_capacity()
    {
        var pool = Recycles.NewList<int>(max: 1);
        List<int> list = [1, 2];
        pool.Recycle(list);

        Assert.Same(list, pool.Retrieve());
        Assert.Empty(list);
        // Throws wants the exact type, so a derived ArgumentNullException would fail here.
        var refusal = Assert.Throws<ArgumentException>(() => new Recycler<object>(1, null));
        Assert.Equal("Producer Can not be null", refusal.Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => Recycles.NewSet<int>(max: -1));
    }

    [Fact]
    public void The_general_pools_cache_ten_holes_and_know_only_the_first_plate_types() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var pools = new ObjectPoolManager
        {
            holeObject = PieceTemplates.Hole,
            SquareObject = () => PieceTemplates.Plate(MetalType.SQUARE),
        };
        var board = new Node { pools }.KeepAcrossScenes();

        // ToList creates all 11 holes before the first is recycled; otherwise one hole could go
        // round again and again and the pool would never fill.
        var holes = Enumerable.Range(0, 11).Select(_ => pools.RetrieveHoleObject(board)).ToList();
        holes.ForEach(pools.RecycleHoleObject);
        Assert.True(holes[10].IsDestroyed);
        Assert.Same(holes[9], pools.RetrieveHoleObject(board));

        var plate = pools.CreateMetalByType(MetalType.SQUARE, board)!;
        // Recycling goes by the type in the plate's info, not by the one it was created with. An
        // unknown type throws there, while creating one just gives null.
        plate.OnInitialized(new MetalInfo { type = MetalType.RECT_PARA_270, scaleX = 1 }, null, normalBoard: false);
        Assert.Throws<ArgumentOutOfRangeException>(() => pools.RecycleMetalObject(plate));
        plate.GetInfo().type = MetalType.SQUARE;
        // Unlike a hole, a plate is destroyed when it is recycled, even the first one.
        pools.RecycleMetalObject(plate);
        Assert.True(plate.IsDestroyed);
        Assert.Null(pools.CreateMetalByType(MetalType.RECT_PARA_270, board));
    });

    [Fact]
    public void The_shipped_settings_have_every_plate_and_name_only_real_goods() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(new GameSetup { Save = new PreparedSave() });

        Assert.All(PlateCatalogue.GeometricTypes, type => Assert.NotNull(MetalConfigManager.GetComponentByType(type)));
        Assert.All(
            PlateCatalogue.FigureTypes, type => Assert.NotNull(InterestConfigManager.GetInComponentByType(type)));
        // An id in either shop list that matches no goods would leave an offer that cannot be
        // bought, so the lists of all pay tags are looked up.
        Assert.All(
            Enum.GetValues<PayTag>().SelectMany(tag =>
                SecondaryShopManager.GetReviveShopConfig(tag).Concat(SecondaryShopManager.GetPropShopConfig(tag))),
            id => Assert.NotNull(PurchaseManager.Instance.GetGoodsByPartlyID(id)));
        var refusal = Assert.Throws<ArgumentException>(() => GameStore.LoadGameSettingConfig(null));
        Assert.Equal("参数错误！GameSettings 不可为空!", refusal.Message);
    });
}
