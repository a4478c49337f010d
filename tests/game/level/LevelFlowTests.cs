using Pelmora.Game.LevelPlay;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using static Pelmora.Tests.LevelTests.TestBoard;

namespace Pelmora.Tests.LevelTests;

public class LevelFlowTests
{
    [Fact]
    public void A_level_is_won_by_emptying_both_its_boards() => Isolated.Run(() =>
    {
        using var game = OneBar().Start(stage: 2);

        DropBar(game);
        game.RunUntil(() => GameManager.Role.CurrentLevel == 3);
        Assert.DoesNotContain("game_complete", game.EventNames);
        game.WaitForPlay();
        Assert.True(game.Level.progressImage02.Checked);
        Assert.Equal("next_start", game.Sent("game_new_start")[^1]["scene"]);

        DropBar(game);
        game.RunUntil(() => game.EventNames.Contains("game_complete"));
        Assert.Equal([2L, 2L], game.Sent("round_complete").Select(round => round["step_count"]));
        Assert.Empty(game.Errors);
    });

    private static void DropBar(GameDriver game)
    {
        Assert.True(game.MoveScrew(LeftEnd, Spare));
        Assert.True(game.MoveScrew(RightEnd, SecondSpare));
        game.RunUntil(() => GameManager.GameState == GameState.VICTORY, seconds: 3);
    }
}
