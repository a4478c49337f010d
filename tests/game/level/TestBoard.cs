using Pelmora.Game.LevelPlay;
using Pelmora.Game.Shell;
using Pelmora.Headless;

namespace Pelmora.Tests.LevelTests;

/// <summary>Writes small boards for tests. Every screw brings its own hole.</summary>
internal sealed class TestBoard
{
    public static readonly Vector2 LeftEnd = new(-125, 0);
    public static readonly Vector2 RightEnd = new(125, 0);
    public static readonly Vector2 Spare = new(-250, 600);
    public static readonly Vector2 SecondSpare = new(250, 600);

    private readonly List<HoleInfo> _holes = [];
    private readonly List<ScrewInfo> _screws = [];
    private readonly List<MetalInfo> _plates = [];

    /// <summary>One bar across the middle of the board, screwed down at both ends, and no free hole.</summary>
    public static TestBoard StuckBar() => new TestBoard().Screws(LeftEnd, RightEnd).Bar(0, 0);

    /// <summary>The same bar with the two free holes that it takes to drop it.</summary>
    public static TestBoard OneBar() => StuckBar().Holes(Spare, SecondSpare);

    public static implicit operator Level(TestBoard board) => new()
    {
        holeList = [.. board._holes],
        screwList = [.. board._screws],
        metalLists = [.. board._plates],
        propsSelect = PropsSelect.Both,
    };

    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Xunit.Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");

    /// <summary>Wins <see cref="OneBar"/> by taps.</summary>
    public static void DropBar(GameDriver game)
    {
        Assert.True(game.MoveScrew(LeftEnd, Spare));
        Assert.True(game.MoveScrew(RightEnd, SecondSpare));
        game.RunUntil(() => GameManager.GameState == GameState.VICTORY, seconds: 3);
    }

    public TestBoard Holes(params Vector2[] places)
    {
        _holes.AddRange(places.Select(place => new HoleInfo { Pos = new(place) }));
        return this;
    }

    public TestBoard RewardHole(Vector2 place)
    {
        Holes(place)._holes[^1].type = HoleSelect.HOLE_REWARD;
        return this;
    }

    public TestBoard Screws(params Vector2[] places)
    {
        _screws.AddRange(places.Select(place => new ScrewInfo { Pos = new(place) }));
        return Holes(places);
    }

    public TestBoard LockedScrew(Vector2 place, Vector2 key)
    {
        _screws.Add(new ScrewInfo { Pos = new(place), lockType = LockState.First, keyPos = new(key) });
        return Holes(place);
    }

    /// <summary>A bar with a hole 125 to either side of its centre.</summary>
    public TestBoard Bar(float x, float y, int layer = 1, float rotation = 0) =>
        Plate(MetalType.RECT_V120H400, x, y, pattern: 1, layer, rotation);

    public TestBoard Plate(MetalType type, float x, float y, int pattern = 0, int layer = 1, float rotation = 0)
    {
        _plates.Add(new MetalInfo
        {
            type = type,
            Pos = new(new Vector2(x, y)),
            rotation = new(new Vector3(0, 0, rotation)),
            scaleX = 1,
            layer = layer,
            holeRuleIndex = pattern,
        });
        return this;
    }

    /// <summary>
    /// Boots the game for a player with three of every prop, and starts this board as the given stage.
    /// </summary>
    public GameDriver Start(int stage = 2, bool hasSeenGuides = true)
    {
        var save = new PreparedSave(stage) { Coins = 2000, Screwdrivers = 3, Bombs = 3, Undos = 3, Resets = 3 };
        GameSceneActivity.LevelSource = _ => this;
        return GameDriver.InLevel(new GameSetup { Save = save with { HasSeenGuides = hasSeenGuides } }).WaitForPlay();
    }
}
