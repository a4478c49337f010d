/*
 * Loads the shipped boards through the level store and checks rules that concern the set as a
 * whole: variety, the order of lessons and growth in size. Each test takes its boards from
 * TwoLaps, where the index is the stage. Two stages make a level: the even one is the warm-up and
 * the odd one the puzzle.
 */
using Pelmora.Game.LevelPlay;
using Pelmora.Headless;

namespace Pelmora.Tests.LevelDataTests;

/// <summary>
/// What the shipped boards must offer as a whole. That each can be won is for "levels verify" to prove.
/// </summary>
public class LevelContentTests
{
    /// <summary>
    /// The number of stages in one lap. It must match the shipped data, since slices and the second
    /// lap are counted from it.
    /// </summary>
    private const int Boards = 300;

    [Fact]
    public void The_boards_use_every_plate_and_bring_a_figure_at_least_every_ten_levels() => Isolated.Run(() =>
    {
        var boards = TwoLaps();
        var used = boards.SelectMany(board => board.metalLists!).Select(plate => plate.type);
        Assert.Empty(Enum.GetValues<MetalType>().Except([MetalType.DEFAULT, .. used]));

        // The second lap shows that the gap is no longer where play goes round again.
        Assert.All(Enumerable.Range(0, Boards), first =>
            Assert.Contains(boards[first..(first + 20)], board => board.levelMode == LevelMode.SCREW_FUN));
    });

    [Fact]
    public void The_lessons_fit_the_guides_and_bring_one_thing_at_a_time() => Isolated.Run(() =>
    {
        var boards = TwoLaps();
        var (holes, screws) =
            (boards[0].holeList!, boards[0].screwList!.Select(screw => screw.Pos.ToVector2()).ToList());
        Assert.Contains(holes[0].Pos.ToVector2(), screws);
        Assert.DoesNotContain(holes[^1].Pos.ToVector2(), screws);
        Assert.Equal(HoleSelect.HOLE_NORMAL, holes[^1].type);

        Predicate<Level>[] novelties =
        [
            board => board.propsSelect.HasFlag(PropsSelect.Screwdirve),
            board => board.propsSelect.HasFlag(PropsSelect.Bomb),
            board => board.holeList!.Any(hole => hole.type == HoleSelect.HOLE_REWARD),
            board => board.screwList!.Any(screw => screw.lockType != LockState.None),
            board => board.metalLists!.Any(plate => PlateCatalogue.Get(plate.type).Charge is not null),
        ];
        // FindIndex gives the first stage with each novelty, or -1 if there is none. Stage 4 opens
        // level 3, and the others follow one level apart, each on a warm-up board.
        Assert.Equal([4, 6, 8, 10, 12], novelties.Select(novelty => Array.FindIndex(boards, novelty)));
    });

    [Fact]
    public void Warm_ups_stay_short_while_the_puzzles_grow() => Isolated.Run(() =>
    {
        var boards = TwoLaps();
        Assert.All(boards.Where((_, stage) => stage % 2 == 0), board =>
            Assert.InRange(board.metalLists!.Length, 1, 13));

        // The index starts again at zero within the slice. Because 100 is even, odd still means a
        // puzzle; an odd start would pick the warm-ups.
        var latePuzzles = boards[100..Boards].Where((_, stage) => stage % 2 == 1).ToList();
        var full = latePuzzles.Count(board =>
            board.metalLists!.Length >= 25 && board.metalLists.DistinctBy(plate => plate.layer).Count() >= 5);
        Assert.True(full > latePuzzles.Count / 2, $"Only {full} of {latePuzzles.Count} are full boards.");
    });

    /// <summary>The boards twice over, in the order of a player who never pays.</summary>
    private static Level[] TwoLaps()
    {
        using var host = new HeadlessHost();
        var store = LevelStoreTests.LoadStore(host);
        // The spread runs the query here, while the host is still open; a lazy sequence would
        // reach for the store after the host had closed.
        return [.. Enumerable.Range(0, 2 * Boards).Select(stage => store.GetLevel(stage, new LevelAudience())!)];
    }
}
