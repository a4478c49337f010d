/*
 * Checks the rating gift and the rating dialog. The gift is parsed from JSON, then collected in a
 * running level, which must pause for it. The rating is answered with no, three and five stars,
 * and the test compares the events sent with the addresses opened.
 */
using Kestrow.Config;
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using Pelmora.Tests.CommerceTests;

namespace Pelmora.Tests.HomeDialogTests;

public sealed class RatingTests
{
    /// <summary>
    /// Counts of zero or below drop out, and a prop that is not named is not added, so a valid
    /// object can give an empty gift. A count that is no number, or JSON cut short, gives the
    /// default of one each.
    /// </summary>
    [Theory]
    [InlineData("""{"Reset": 0, "Screw": 3}""", "Screw3")]
    [InlineData("""{"Undo": -1}""", "")]
    [InlineData("""{"Reset": "many"}""", "Reset1 Screw1 Bomb1 Undo1")]
    [InlineData("{\"Reset\": 2", "Reset1 Screw1 Bomb1 Undo1")]
    public void The_gift_is_what_is_configured_or_else_one_of_each(string json, string gift) => Isolated.Run(() =>
    {
        var props = UIRateRewardLogic.RateReward.Parse(json);
        Assert.Equal(gift, string.Join(' ', props.Select(prop => $"{prop.type}{prop.count}")));
    });

    [Fact]
    public void The_gift_is_owned_before_it_flies_and_the_level_goes_on_afterwards() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(Shopper.Returning(stage: 6));
        GameManager.RateUs = false;
        Game.Splash.ExperimentModule.RateRewardGroup = ExperimentGroup.D;
        var dialog = game.Play().WaitFor<UIRateRewardLogic>();
        Assert.Equal(GameState.PAUSED, GameManager.GameState);

        game.Tap(dialog._collect);
        Assert.Equal(Stocks.Props(1), Stocks.Now);
        // A second tap while the dialog is closing must not pay again.
        game.Host.Tap(dialog._collect);
        game.WaitUntilClosed<UIRateRewardLogic>();
        Assert.Equal(Stocks.Props(1), Stocks.Now);
        Assert.Equal(GameState.START, GameManager.GameState);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Five_stars_lead_to_the_store_and_fewer_to_the_mail() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(Shopper.Returning(stage: 6));
        foreach (int stars in new[] { 0, 3, 5 })
        {
            var rate = game.Open<UIRateLogic>(WindowUIConfig.UIRateDialog);
            Assert.False(game.Host.CanTap(rate.submit));
            // Zero stands for declining, so no star is tapped. The others are found from zero:
            // three stars is index 2.
            if (stars > 0)
                game.Tap(rate.stars[stars - 1].Button);

            game.Answer<UIRateLogic>(dialog => stars > 0 ? dialog.submit : dialog.noThanks);
        }

        Assert.Equal(["0 0", "1 3", "2 5"], game.Sent("rateus_done").Select(sent => $"{sent["how"]} {sent["stars"]}"));

        game.Tap(game.Open<UIFeedbackLogic>(WindowUIConfig.UIFeedbackDialog).send);
        game.Answer<UIFeedbackLogic>(dialog => dialog.close);
        Assert.Equal("1", game.Sent("feedback_done").Single()["how"]);
        // In order: three stars, five stars and the feedback form. Declining opens no address.
        Assert.Equal(["mailto", "https", "mailto"], game.Host.OpenedAddresses.Select(address => address.Split(':')[0]));
    });
}
