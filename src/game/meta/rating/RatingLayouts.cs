/*
 * Builds the node trees of the rating dialogs and hands the parts that must react to the logic
 * objects. Each builder is tied to its dialog by the Dialog attribute and fills the logic's
 * fields, which OnLoad then uses without null checks. A control that is added to a logic class
 * therefore has to be assigned here as well.
 */
namespace Pelmora.Game.Meta;

/// <summary>The three dialogs around a rating: the stars, the gift and the feedback mail.</summary>
internal static class RatingLayouts
{
    private const float StarSide = 136;
    /// <summary>
    /// Must stay below UIRateLogic.IntroSeconds, after which the logic switches the animation off.
    /// </summary>
    private const float WaveSeconds = 1.4f;

    [Dialog(WindowUIConfig.UIRateDialog)]
    private static Node BuildRate(UIRateLogic logic)
    {
        var row = new Row(spacing: 10);
        var invitations = new List<Node>();
        for (int count = 1; count <= UIRateLogic.MostStars; count++)
        {
            // Hidden until UIRateLogic.Choose activates it; the wave moves only the separate
            // invitation image.
            var lit = new Image(Icons.Star).Sized(StarSide).PoppingIn(duration: 0.2f).Inactive();
            var invitation = new Image(Icons.Star).Sized(StarSide);
            var button = new PlainButton { new Image(Art("star-empty")).Sized(StarSide), invitation, lit }.AddTo(row);
            logic.stars.Add((button, lit));
            // Added in step with the stars, so face-1 lies at index 0 and the face for a count is
            // found at count - 1.
            logic._sprites.Add(Art($"face-{count}"));
            invitations.Add(invitation);
        }

        // Shown until the first choice; no star is selected by it.
        logic.icon = new Image(Art("face-4")).Sized(290).Swaying();
        return new DialogFrame("TexRate", out logic.close)
        {
            new Showcase(height: 360) { logic.icon },
            new Paragraph("TexEnjoyGame", size: 50),
            row.With(logic._animator = LightingInAWave(invitations)),
            Choice(out logic.noThanks, logic.submit = new TextButton("TexSubmit", Tone.Green)),
        };
    }

    [Dialog(WindowUIConfig.UIFeedbackDialog)]
    private static Node BuildFeedback(UIFeedbackLogic logic) => new DialogFrame("TexFeedback", out logic.close)
    {
        new Showcase(Art("letter"), height: 380),
        new Paragraph("TexFeedTip", size: 50),
        Choice(out logic.nothanks, logic.send = new TextButton("TexSubmit", Tone.Green)),
    };

    [Dialog(WindowUIConfig.UIRateRewardDialog, Dims = false, Motion = DialogMotion.Fade)]
    private static Node BuildGift(UIRateRewardLogic logic)
    {
        logic._rewardPanel = new Row();
        // These must cover the types that RateReward.Parse can return, since the logic looks up
        // slots by type and a missing one would throw.
        foreach (var type in new[] { RewardType.Reset, RewardType.Screw, RewardType.Bomb, RewardType.Undo })
        {
            var tile = new RewardTile(type.Icon(), "", side: 164).WithMargin((10, 0));
            logic.slots[type] = tile.Inactive().AddTo(logic._rewardPanel);
        }

        var frame = new DialogFrame("TexRewardPopupTitle", Tone.Pink)
        {
            new Showcase(Icons.Gift, height: 360),
            new Paragraph("TexRewardPopupContent", size: 48),
            logic._rewardPanel,
            (logic._collect = new TextButton("TexRewardPopupBtn", Tone.Green, width: 480).Pulsing()),
        };
        // The whole frame is wrapped, and the wrapper is kept because CollectAsync plays the
        // flight of the props on it.
        return logic._skillLayout = new RewardFlyOut(frame.PoppingIn(duration: 0.25f));
    }

    private static Picture Art(string name) => Picture.Svg("rating/" + name);

    private static Row Choice(out Button decline, Button accept) =>
        new(spacing: 32) { (decline = new TextButton("TexSkip", Tone.Blue)), accept };

    /// <summary>Lights the stars one after another and puts them out again, to show that they can be tapped.</summary>
    private static ClipPlayer LightingInAWave(List<Node> stars) => ClipPlayer.Once(WaveSeconds, time =>
    {
        foreach (var (index, star) in stars.Index())
        {
            // Each star starts 0.1 seconds after its neighbour: the first grows from 0.2 to 0.45
            // seconds, the fifth from 0.6 to 0.85. All of them fade together from 1.1 to 1.4.
            star.Scale = new Vector2(Ease.OutBack.Over(time, 0.2f + 0.1f * index, 0.25f));
            star.Alpha = 1 - Ease.Linear.Over(time, WaveSeconds - 0.3f, 0.3f);
        }
    });
}
