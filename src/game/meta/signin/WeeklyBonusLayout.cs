/*
 * Builds the sign-in dialog and hands its controls to the logic's fields, which
 * UIWeeklyBonusLogic.OnLoad relies on. Week makes a tile for each entry of
 * WeekSignManager.Rewards, and the finished frame is wrapped together with the coin display in the
 * RewardFlyOut that later plays the claim.
 */
namespace Pelmora.Game.Meta;

/// <summary>The look of <see cref="UIWeeklyBonusLogic"/>: six tiles, and a wide seventh with a chest.</summary>
internal static class WeeklyBonusLayout
{
    private const int Columns = 3;
    private const float Gap = 20;
    private const float TileWidth = 258;
    private const float TileHeight = 296;
    private const float WeekWidth = Columns * TileWidth + (Columns - 1) * Gap;

    [Dialog(WindowUIConfig.UIWeeklyBonusDialog, Dims = false, Motion = DialogMotion.Fade)]
    private static Node Build(UIWeeklyBonusLogic logic)
    {
        var coins = new CoinFlight(hasPlus: true);
        logic.goldButton = coins.Pill;
        // Created ahead of the frame, whose initializer already places this button in the row. The
        // dial sits on the button and stays inactive until a video is waited for.
        logic.getMoreButton = new TextButton(Caption.Plain("x2"), Tone.Yellow, Icons.Video, width: 388)
        {
            (logic.rewardProgress = new AdWaitDial().Floating(Anchor.TopRight, 24, 34).Inactive()),
        };

        var frame = new DialogFrame("TexDailyLogin", out logic.closeButton, Tone.Teal)
        {
            (logic.dayMap = Week()),
            (logic.moreLayout = new Row(spacing: 36)
            {
                (logic.getButton = new TextButton("TexClaim", Tone.Green, width: 388)),
                logic.getMoreButton.Pulsing(),
            }),
            (logic.onlyGetLayout = logic.onlyGetButton = new TextButton("TexClaim", Tone.Green, width: 480).Pulsing()),
        }.Sized(WeekWidth + 150, null);
        return logic.skillLayout = new RewardFlyOut(frame.At(0, -20).PoppingIn(duration: 0.25f), coins);
    }

    /// <summary>
    /// Tiles must stay in day order, because the logic numbers them as it finds them. Six fill two
    /// rows of three, and the last spans 3 * 258 + 2 * 20 = 814.
    /// </summary>
    private static Column Week()
    {
        var days = WeekSignManager.Rewards;
        var size = new Vector2(TileWidth, TileHeight);
        var chest = new Image(PassParts.Art("chest-4")).Sized(250, 210).Swaying(3);
        return new Column(Gap)
        {
            new Grid(Columns, Gap).With([.. days.SkipLast(1).Select(day => new WeeklyBonusItem(day, size, Tone.Blue))]),
            new WeeklyBonusItem(days[^1], size with { X = WeekWidth }, Tone.Pink, chest),
        };
    }
}
