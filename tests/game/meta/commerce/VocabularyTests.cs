/*
 * Checks the values that analytics events work out from the game's state, and the trace that
 * records how a board was played. Each test sets up the state, calls the reporting methods and
 * reads the sent events back from the headless game. The order of calls matters, because stage,
 * stock, play time and trace carry over from one step to the next.
 */
using Pelmora.Game.LevelPlay;
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using static Pelmora.Tests.CommerceTests.Shopper;

namespace Pelmora.Tests.CommerceTests;

public sealed class VocabularyTests
{
    [Fact]
    public void Events_carry_the_values_that_are_worked_out_for_them() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(Returning() with { IsDebugPackage = true });
        var role = GameManager.Role;
        // Runs a frame before reading, so that the event has gone out, then takes the newest one
        // of that name; it throws if there is none.
        object?[] Last(string name, params string[] keys)
        {
            game.Step();
            return [.. keys.Select(key => game.Sent(name)[^1][key])];
        }

        // Two stages make one level: stages 0 and 1 are boards 1 and 2 of level 1, and stage 4 is
        // board 1 of level 3.
        foreach (var (stage, level, board) in new[] { (0, 1L, 1L), (1, 1L, 2L), (4, 3L, 1L) })
        {
            role.CurrentLevel = stage;
            Analytics.OnPauseGamePv();
            Assert.Equal([level, stage + 1L, board], Last("pause_game_pv", "levelid", "rank_lid", "roundid"));
        }

        Analytics.LevelCompleteNextClick();
        // The stage is still 4, but this event describes the one just finished, stage 3: level 2,
        // board 2.
        Assert.Equal([2L, 4L, 2L], Last("level_complete_next_click", "levelid", "rank_lid", "roundid"));

        (role.ResetCount, role.ScrewDriverCount, LevelTempData.PlateCount) = (2, 5, 8);
        // With 8 plates, 3 left give 5/8 = 0.625 and 1 left gives 7/8 = 0.875. Halves round to the
        // even digit, hence 0.62 and 0.88.
        foreach (var (left, progress) in new[] { (3, 0.62), (1, 0.88) })
        {
            LevelTempData.RemainingPlateCount = left;
            LevelTempData.FailureStartTime = GameTime.GetTimeSeconds() - 20;
            Analytics.LevelFailurePv("stuck");
            // Two resets are in hand, yet the event carries 1 and not their number.
            Assert.Equal(
                [progress, 0L, 1L], Last("game_failed_pv", "plate_progress", "tool_hold_undo", "tool_hold_reset"));
        }

        role.CurrentLevel = 5;
        LevelTempData.VictoryStartTime = GameTime.GetTimeSeconds() - 95;
        Analytics.LevelRoundComplete();
        Analytics.LevelComplete();
        // The total is the 95 seconds of the win plus 20 of failed play, which count once although
        // two failures were reported.
        Assert.Equal([115L], Last("game_complete", "use_time_total"));

        Analytics.OnToolGet("vipreward", 3, "tool_screw");
        // The 5 screwdrivers and 2 resets make 7. The 3 passed in are not added, as the event
        // reads the stock as it stands.
        Assert.Equal([5L, 7L], Last("tool_get", "current", "current_all"));
        Analytics.OnRateusDone(2, 5);
        Assert.Equal(["2", 5L], Last("rateus_done", "how", "stars"));

        Analytics.AppOpen("app", "https://example.com/" + new string('x', 200));
        // The link has 220 characters and is cut to 100.
        Assert.Equal(100, Assert.IsType<string>(Last("app_open", "link")[0]).Length);
        Analytics.AppOpen("app", "vorn-com.kestrow.pelmora.test://SECRET?mode=s");
        Assert.DoesNotContain("SECRET", (string)Last("app_open", "link")[0]!);
        Analytics.AppOpen("notification", "https://example.com/");
        Assert.Equal(["notification"], Last("app_open", "entry"));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_behaviour_trace_tells_which_plates_held_a_screw_and_how_a_board_ended() => Isolated.Run(() =>
    {
        using var game = GameDriver.InLevel(Returning(stage: 2));
        var plate = SceneManager.FindAll<MetalShapeComponent>().First(plate => plate.Node.ActiveInHierarchy);
        // The nearest point of the plate's own collider is sure to lie on the plate.
        var onPlate = plate.Node.FindAll<Collider>().First().ClosestPoint(Vector2.Zero);
        // The mask has a single bit for the plate's layer, or none if that layer has no number on
        // the board.
        var mask = BoardLayers.Metal(plate.GetInfo().layer) is { } layer ? 1 << layer : 0;
        BehavioralAnalytics.RecordsScrewStep(onPlate, scaleX: 0.0001f, mask);
        BehavioralAnalytics.RecordsScrewStep(new Vector2(50), scaleX: 0.0001f, mask);

        // Four reports are requested but three are expected: this one, before any plate is
        // destroyed, sends nothing.
        BehavioralAnalytics.SendBehavioralData(emptyHoles: 2, diff: true, "next_start");
        BehavioralAnalytics.RecordsMetalDestroy(4);
        BehavioralAnalytics.SendBehavioralData(emptyHoles: 2, diff: true, "next_start");
        BehavioralAnalytics.RecordsOver(7, [12, 5]);
        BehavioralAnalytics.SendBehavioralData(emptyHoles: 2, diff: true, "next_start");
        BehavioralAnalytics.RecordsOver(3, [9]);
        BehavioralAnalytics.SendBehavioralData(emptyHoles: 2, diff: true, "failed_retry");
        game.Step();

        var steps = game.Sent("screw_step");
        // The key changes with the result: a step that touches a plate lists it under "lock", a
        // miss gives an empty list under "nothing".
        Assert.Equal([$"[{plate.GetID()}]", "[]"], [steps[0]["lock"], steps[1]["nothing"]]);
        Assert.Equal(
            ["win [4] {}", "interrupt [4] {7[12,5]}", "fail [4] {7[12,5]3[9]}"],
            game.Sent("level_behavior")
                .Select(sent => $"{sent["level_res"]} {sent["metal_destroy"]} {sent["end_state"]}"));
    });
}
