/*
 * Feeds small hand-made levels to BoardChecks and looks for the expected complaint, or for none.
 * Bar makes a plate, and Board turns plates into a level with matching screws and holes; Without
 * and Locked then spoil a finished level in one respect.
 */
using Pelmora.Game.LevelPlay;
using Pelmora.Tools.Levels;

namespace Pelmora.Tests.ToolsTests;

/// <summary>What "levels build" refuses to ship, shown on boards of one or two bars.</summary>
public class BoardCheckTests
{
    public static TheoryData<string, string> Faulty => new()
    {
        { "off the top", "leaves the board" },
        { "off the side", "leaves the board" },
        { "crossing on one layer", "overlap on layer 3" },
        { "screw without a hole", "is in no hole" },
        { "held at one end", "would move before the first tap" },
        { "key on a plate", "touches a plate" },
    };

    [Fact]
    public void A_sound_board_passes()
    {
        Assert.Empty(BoardChecks.Faults(Board(Bar(-2, 0, 2, 0, layer: 3))));
        // The same crossing is a fault when both bars lie on layer 3; separate layers make it
        // legal.
        Assert.Empty(BoardChecks.Faults(Board(Bar(-2, -2, 2, 2, layer: 3), Bar(-2, 2, 2, -2, layer: 4))));
    }

    [Theory]
    [MemberData(nameof(Faulty))]
    public void Each_fault_is_named(string board, string fault)
    {
        // The names must match those in Faulty; the last arm catches the one left over, "key on a
        // plate".
        var level = board switch
        {
            "off the top" => Board(Bar(-2, 5.6f, 2, 5.6f, layer: 3)),
            "off the side" => Board(Bar(4, -2, 4, 2, layer: 3)),
            "crossing on one layer" => Board(Bar(-2, -2, 2, 2, layer: 3), Bar(-2, 2, 2, -2, layer: 3)),
            "screw without a hole" => Without(Board(Bar(-2, 0, 2, 0, layer: 3)), hole: 1),
            "held at one end" => Board([Bar(-2, 0, 2, 0, layer: 3)], plate => plate.Anchors[..1]),
            _ => Locked(Board(Bar(-2, 0, 2, 0, layer: 3)), key: Vector2.Zero),
        };

        // Other faults may be reported alongside, since one mistake can break several rules.
        Assert.Contains(BoardChecks.Faults(level), found => found.Contains(fault, StringComparison.Ordinal));
    }

    private static Plate Bar(float x1, float y1, float x2, float y2, int layer) =>
        Plate.Bar(new(x1, y1), new(x2, y2)) with { Layer = layer };

    private static Level Board(params Plate[] plates) => Board(plates, plate => plate.Anchors);

    /// <summary>Each plate drilled for the screws that it is given, and every screw in a hole of its own.</summary>
    private static Level Board(Plate[] plates, Func<Plate, Vector2[]> screwsOf)
    {
        // Plates that share an anchor point share one screw there, so no two screws sit in the
        // same place.
        var screws = plates.SelectMany(screwsOf).Distinct().ToArray();
        return new Level
        {
            holeList = [.. screws.Select(screw => new HoleInfo { Pos = new(screw) })],
            screwList = [.. screws.Select(screw => new ScrewInfo { Pos = new(screw) })],
            metalLists = [.. plates.Select(plate => Drill.Fit(plate, screws)!)],
        };
    }

    /// <summary>
    /// Holes and screws are listed in the same order, so removing hole 1 leaves screw 1 without
    /// one.
    /// </summary>
    private static Level Without(Level level, int hole)
    {
        level.holeList = [.. level.holeList!.Where((_, index) => index != hole)];
        return level;
    }

    /// <summary>
    /// The key's place decides the fault: a bar from (-2, 0) to (2, 0) covers the origin.
    /// </summary>
    private static Level Locked(Level level, Vector2 key)
    {
        level.screwList![0].lockType = LockState.First;
        level.screwList[0].keyPos = new(key);
        return level;
    }
}
