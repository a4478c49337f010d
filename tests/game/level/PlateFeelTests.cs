/*
 * Plays small made-up boards with the real physics and checks how plates hang, swing, land, tip
 * and fall. TestBoard lays out screws, empty holes and plates, and Start turns them into a running
 * game. A test then moves screws by taps, or frees a plate with BombJoinScrews followed by
 * RestScrewHingeJoint, lets time pass and reads the plate's node. Resting poses are compared with
 * a tolerance, while a plate that must not move at all is compared exactly.
 */
using Pelmora.Game.LevelPlay;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using static Pelmora.Tests.LevelTests.TestBoard;

namespace Pelmora.Tests.LevelTests;

public class PlateFeelTests
{
    [Fact]
    public void A_bar_is_still_on_two_screws_swings_to_rest_on_one_and_is_not_dragged_or_flung() => Isolated.Run(() =>
    {
        // This screw holds no plate. Moving it to and fro changes nothing for the bar except that
        // its hinge is rebuilt.
        Vector2[] shuttle = [new(0, 600), new(0, 475)];
        using var game = OneBar().Screws(shuttle[0]).Holes(shuttle[1]).Start();
        var bar = game.Level.metalList[0];

        game.TapBoard(RightEnd);
        game.RunFor(1);
        game.TapBoard(Spare);
        while (game.Level.screwMoving)
        {
            // The lifted screw still counts as holding the bar until it lands, so not even a tiny
            // movement is allowed here.
            Assert.Equal((Vector2.Zero, 0f), (bar.Node.LocalPosition, bar.Node.Rotation));
            game.Step();
        }

        game.RunFor(4);
        // With the right end free the bar turns clockwise about its left screw at (-125, 0), which
        // takes its centre from (0, 0) to (-125, -125).
        Assert.Equal(-90, bar.Node.Rotation, tolerance: 2);
        game.RunUntil(() => Physics.IsAtRest, seconds: 4);

        // Every move rebuilds the bar's hinge.
        for (int move = 0; move < 20; move++)
        {
            Assert.True(game.MoveScrew(shuttle[move % 2], shuttle[(move + 1) % 2]));
            game.Step(2);
            // The tolerance covers all 20 moves together, so a small drift at each rebuild would
            // add up and show.
            AssertNear(new Vector2(-125, -125), bar.Node.LocalPosition, tolerance: 1.5f);
        }

        // The last screw leaves a hanging bar where it is until it has landed.
        game.TapBoard(LeftEnd);
        game.TapBoard(SecondSpare);
        game.RunUntil(() => !game.Level.screwMoving);
        AssertNear(new Vector2(-125, -125), bar.Node.LocalPosition, tolerance: 3);
        game.RunUntil(() => game.Level.metalList.Count == 0, seconds: 1.5);
        Assert.Contains("se_lel_platefallfront1", game.Sounds);
    });

    [Fact]
    public void A_swung_bar_that_is_screwed_down_again_is_still() => Isolated.Run(() =>
    {
        // The bar's free end hangs here after the swing, 250 below the left screw, so a screw put
        // into this hole goes through the bar again.
        var below = new Vector2(-125, -250);
        using var game = OneBar().Holes(below).Start();
        var bar = game.Level.metalList[0];

        game.MoveScrew(RightEnd, Spare);
        game.RunFor(5);
        Assert.True(game.MoveScrew(Spare, below));
        var pinned = bar.Node.LocalPosition;
        game.RunFor(1);

        Assert.Equal(2, bar.GetScrewCount());
        Assert.Equal(pinned, bar.Node.LocalPosition);
    });

    /// <summary>
    /// The bar is on layer 1, so a shelf on layer 2 lets it drop straight past. Even a bar that
    /// lands must not lie there for good, hence the long last wait.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_loose_bar_lands_only_on_its_own_layer_and_slides_off(int shelfLayer, bool lands) => Isolated.Run(() =>
    {
        // The shelf's screws are beyond the bar's ends, so only the shelf itself can stop it.
        var (left, right) = (new Vector2(-250, -300), new Vector2(250, -300));
        var board = OneBar().Screws(left, right).Plate(MetalType.RECT_V120H645, 0, -300, pattern: 6, shelfLayer);
        using var game = board.Start();
        var bar = game.Level.metalList[0];

        bar.BombJoinScrews();
        game.Level.RestScrewHingeJoint();
        game.RunFor(1.2);

        Assert.Equal(lands, game.Sounds.Contains("se_lel_platecollision3"));
        Assert.Equal(lands, bar.IsAlive());
        // Both are bars lying level, so their centres end up two radii apart.
        if (lands)
            Assert.Equal(-300 + 2 * BoardMetrics.BarRadius, bar.Node.LocalPosition.Y, tolerance: 3);
        game.RunUntil(() => !bar.IsAlive(), seconds: 8);
    });

    [Fact]
    public void A_bar_asleep_on_a_screw_wakes_when_that_screw_is_taken_away() => Isolated.Run(() =>
    {
        // Seen from the left screw this one lies about 34 degrees down (125 below, 185 across).
        // The thickness of bar and screw stops the swing earlier, between 5 and 20 degrees.
        var support = new Vector2(60, -125);
        using var game = OneBar().Screws(support).Start();
        var bar = game.Level.metalList[0];

        game.MoveScrew(RightEnd, Spare);
        // The bar has to be asleep before its support goes, or the test would not show that it is
        // woken.
        game.RunUntil(() => Physics.IsAtRest, seconds: 3);
        Assert.InRange(bar.Node.Rotation, -20, -5);
        Assert.Contains("se_lel_screwcollision", game.Sounds);

        game.MoveScrew(support, SecondSpare);
        game.RunFor(4);
        Assert.Equal(-90, bar.Node.Rotation, tolerance: 2);
    });

    /// <summary>
    /// Upright over its lower screw the bar is balanced, so gravity alone gives it no side to fall
    /// to. A positive turn is anticlockwise: at x = -200 the top goes left, at x = 200 it goes
    /// right.
    /// </summary>
    [Theory]
    [InlineData(-200, 1)]
    [InlineData(200, -1)]
    public void A_bar_standing_on_its_only_screw_tips_away_from_the_middle(float x, int turn) => Isolated.Run(() =>
    {
        var top = new Vector2(x, 125);
        using var game = new TestBoard().Screws(top, new(x, -125)).Holes(Spare).Bar(x, 0, rotation: 90).Start();

        game.MoveScrew(top, Spare);
        game.RunFor(0.3);

        Assert.InRange(turn * (game.Level.metalList[0].Node.Rotation - 90), 20, 120);
    });

    /// <summary>
    /// Turns are measured from the starting rotation. A level bar rocks 45 degrees to each side,
    /// one that starts tilted by 30 only 30, and both limits must be reached within the 1200 steps.
    /// </summary>
    [Theory]
    [InlineData(0, 45)]
    [InlineData(30, 30)]
    [InlineData(-30, 30)]
    public void A_bar_held_at_its_centre_rocks_between_its_limits(float rotation, float limit) => Isolated.Run(() =>
    {
        var board = new TestBoard().Screws(Vector2.Zero).Holes(Spare);
        using var game = board.Plate(MetalType.RECT_V120H400, 0, 0, pattern: 4, rotation: rotation).Start();

        var turns = new List<float>();
        for (int step = 0; step < 20 * 60; step++)
        {
            game.Step();
            turns.Add(game.Level.metalList[0].Node.Rotation - rotation);
        }

        Assert.Equal(-limit, turns.Min(), tolerance: 1);
        Assert.Equal(limit, turns.Max(), tolerance: 1);
    });

    [Fact]
    public void A_screw_that_lands_under_a_passing_plate_does_not_throw_it() => Isolated.Run(() =>
    {
        var (traveller, inTheWay) = (new Vector2(-400, -550), new Vector2(125, 20));
        Vector2[] ends = [new(-125, 150), new(125, 150)];
        using var game = new TestBoard().Screws([traveller, .. ends]).Holes(inTheWay).Bar(0, 150).Start();
        var bar = game.Level.metalList[0];

        // The screw is lifted before the bar is freed, so that the bar falls only for the length
        // of the flight and is passing the hole when the screw lands.
        game.TapBoard(traveller);
        bar.BombJoinScrews();
        game.Level.RestScrewHingeJoint();
        game.TapBoard(inTheWay);
        game.RunUntil(() => !game.Level.screwMoving);
        // Makes sure that the two really overlap; without that the check below would prove
        // nothing.
        Assert.True(game.ScrewAt(inTheWay)!.Collider.Overlaps(bar.Node.GetComponent<Collider>()!));

        game.RunFor(0.3);
        // The screw sits near the bar's right end, so any push from it would show as a turn.
        Assert.Equal(0, bar.Node.Rotation, tolerance: 0.01);
    });

    [Fact]
    public void A_charge_blows_loose_the_screwed_plate_that_it_strikes_once() => Isolated.Run(() =>
    {
        var hook = new Vector2(0, 362.5f);
        using var game = OneBar().Screws(hook).Plate(MetalType.SPECIAL_1, 0, 300).Start();
        var bar = game.Level.metalList[0];

        game.MoveScrew(hook, Spare);
        game.RunUntil(() => bar.GetScrewCount() == 0, seconds: 1);

        // The bar's own screws are gone from the board as well, and only the moved hook is left.
        Assert.Equal([game.ScrewAt(Spare)!], game.Level.screwList);
        game.RunUntil(() => GameManager.GameState == GameState.VICTORY, seconds: 3);
        Assert.Single(game.Sounds, sound => sound == "se_lel_bomb1");
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_same_seed_and_taps_give_the_same_game_whatever_was_played_before() => Isolated.Run(() =>
    {
        Vector2[] screws = [new(125, 250), new(-125, 250), RightEnd, LeftEnd];
        Vector2[] spares = [Spare, SecondSpare, new(0, 600), new(125, 600)];
        var board = new TestBoard().Screws([.. screws, new(-190, -300), new(30, -330), new(-60, -480)]).Holes(spares);
        using var game = board.Bar(0, 250).Bar(0, 0).Start();

        var first = Play();
        Assert.Equal(first, Play());
        // Two runs in which nothing moved would be equal too. The trail has at most 560 entries (4
        // moves, 70 steps, 2 plates), so over 200 different positions show real motion.
        Assert.True(first.Distinct().Count() > 200);

        List<Vector2> Play()
        {
            // Seeding comes before loading, so that random numbers drawn while the board is set up
            // repeat as well.
            Chance.Seed(7);
            game.Load(board).RunFor(1.5);
            var trail = new List<Vector2>();
            foreach (var (screw, spare) in screws.Zip(spares))
            {
                Assert.True(game.MoveScrew(screw, spare));
                for (int step = 0; step < 70; step++)
                {
                    game.Step();
                    trail.AddRange(game.Level.metalList.Select(plate => plate.Node.LocalPosition));
                }
            }

            return trail;
        }
    });
}
