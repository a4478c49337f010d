/*
 * Loads the shipped level assets into a real store and pins down which board each stage serves,
 * for players who never pay, pay from the start or begin later. Each test makes its own host, gets
 * a filled store from LoadStore, which drives the loading coroutine by hand, and then asks
 * GetLevel for stages. The host must exist before the store is loaded, because loading advances by
 * host steps.
 */
using System.Collections;
using Pelmora.Game.LevelPlay;
using Pelmora.Headless;

namespace Pelmora.Tests.LevelDataTests;

/// <summary>The store's rules, tried on the shipped assets.</summary>
public class LevelStoreTests
{
    /// <summary>
    /// Once the boards run out the stages go back to board 10, not to board 0, so stage 300 shows
    /// board 10 again.
    /// </summary>
    private const int Boards = 300;

    /// <summary>They follow the 280 regular levels for a player who does not pay.</summary>
    private const int KeyLevels = Boards - 280;

    [Fact]
    public void Every_player_finds_a_board_in_its_place_at_every_stage() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var store = LoadStore(host);
        LevelAudience[] audiences =
        [
            new(false, 0), new(true, 0, InterleavesKeyLevels: false),
            .. Enumerable.Range(0, Boards + 2).Append(2000).Select(firstPaid => new LevelAudience(true, firstPaid)),
        ];

        foreach (var audience in audiences)
        {
            // An id is even for a first board and odd for a second one.
            var misplaced = Enumerable.Range(0, 2001)
                .Where(stage => store.GetLevel(stage, audience)?.id % 2 != stage % 2);
            // A missing level counts as misplaced too: its id is null, null % 2 stays null, and
            // that differs from both 0 and 1.
            Assert.Empty(misplaced.Select(stage => $"{audience}: {stage}"));
        }
    });

    [Fact]
    public void Key_levels_come_last_for_most_players_and_early_for_those_who_pay() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var store = LoadStore(host);
        // Boards are compared as JSON, so two stages match by content even when they yield
        // separate objects.
        string Board(int stage, bool pays = false, int since = 0) =>
            FieldJson.ToJson(store.GetLevel(stage, new LevelAudience(pays, since))!);

        // Key boards 280 and 281 are slipped in at stages 28 and 29, which pushes board 28 to
        // stage 30.
        Assert.Equal([Board(27), Board(280), Board(281), Board(28), Board(29), Board(30)], PaidFrom(27, 6));
        // By now all 20 key levels have been put in: 219 - 20 = 199.
        Assert.Equal([Board(199), Board(200)], PaidFrom(219, 2));
        Assert.Equal([Board(279), Board(10)], PaidFrom(299, 2));
        Assert.Equal(Board(10), Board(Boards));

        // Whoever starts paying later keeps their order until the regular levels end.
        Assert.Equal(Board(28), Board(28, pays: true, since: 20));
        Assert.Equal(Board(280), Board(298, pays: true, since: 20));
        // Payment starts among the key levels here, so they run on undisturbed.
        Assert.Equal(Board(290), Board(290, pays: true, since: 285));

        IEnumerable<string> PaidFrom(int first, int count) =>
            Enumerable.Range(first, count).Select(stage => Board(stage, pays: true));
    });

    [Fact]
    public void A_long_sitting_keeps_a_block_or_two_and_finds_the_same_boards_in_any_order() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        LevelAudience[] audiences = [new(false, 0), new(true, 0), new(true, 20), new(true, 285)];
        foreach (var audience in audiences)
        {
            var inOrder = LoadStore(host);
            var most = 0;
            var boards = Enumerable.Range(0, 1000).ToDictionary(stage => stage, stage =>
            {
                var id = inOrder.GetLevel(stage, audience)?.id;
                most = Math.Max(most, inOrder.MostLevelsInASet);
                return id;
            });

            // The first two blocks are read together, with the key levels put in among them.
            Assert.InRange(most, LevelFiles.BlockSize, 2 * LevelFiles.BlockSize + KeyLevels);

            var shuffled = LoadStore(host);
            var stages = boards.Keys.ToArray();
            new Random(7).Shuffle(stages);
            var moved = stages.Where(stage => shuffled.GetLevel(stage, audience)?.id != boards[stage]);
            Assert.Empty(moved.Select(stage => $"{audience}: {stage}"));
        }
    });

    [Fact]
    public void A_damaged_block_is_an_error_and_is_tried_again() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var store = LoadStore(host);
        const string key = LevelFiles.NonPurchaseBlocks + "0";
        var block = Assets.Load<SecIOLevelAssets>(key);
        // From here on the key yields this very object, so the test can damage and mend the block
        // in place.
        Assets.Register(key, () => block);

        block.levels.Add(new SecLevel { secContent = "AAAA" });
        Assert.Throws<InvalidDataException>(() => store.GetLevel(0, new LevelAudience()));
        // A failed read must leave nothing behind: this call fails afresh, and the same call
        // succeeds once the bad entry is gone.
        Assert.Throws<InvalidDataException>(() => store.GetLevel(0, new LevelAudience()));
        block.levels.RemoveAt(block.levels.Count - 1);
        Assert.NotNull(store.GetLevel(0, new LevelAudience()));
    });

    /// <summary>
    /// Stands in for a coroutine scheduler: each MoveNext is followed by one host step, and a
    /// yielded IEnumerator is run to its end before the outer routine goes on.
    /// </summary>
    internal static LevelAssets LoadStore(HeadlessHost host)
    {
        var store = new LevelAssets();
        RunToEnd(store.LoadLevelAsync());
        return store;

        void RunToEnd(IEnumerator routine)
        {
            while (routine.MoveNext())
            {
                host.Step();
                if (routine.Current is IEnumerator inner)
                {
                    RunToEnd(inner);
                }
            }
        }
    }
}
