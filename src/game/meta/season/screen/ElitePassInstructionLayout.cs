/*
 * Lays out the help page of the season pass as a timed sequence: level, keys, rewards, then the
 * bank. The builder gives the logic its ground button and its closing prompt; the other nodes are
 * only looked at.
 */
namespace Pelmora.Game.Meta;

/// <summary>The look of <see cref="UIElitePassInstructionLogic"/>: three steps in a zigzag, then the bank.</summary>
internal static class ElitePassInstructionLayout
{
    /// <summary>
    /// Seconds between entrances. The first step comes at 0.22, the arrows and steps follow one
    /// beat apart, and the bank is sixth, at 1.32.
    /// </summary>
    private const float Beat = 0.22f;
    private const float StepX = 250;

    [Dialog(WindowUIConfig.UIElitePassInstructionDialog, DialogOrder.OverPage, Motion = DialogMotion.Fade)]
    private static Node Build(UIElitePassInstructionLogic logic)
    {
        // Built at height 0 because a wrapper further down carries its position and its late
        // entrance, after ReadingSeconds.
        logic.closed = Celebration.Prompt("TexTapContinue", y: 0);
        var bank = new Row(spacing: 20)
        {
            new Surface(new Slab(Tone.Indigo, Radius: 52, Lip: 10)).AsBackground(),
            new Image(PassParts.Art("bank-open")).Sized(290, 232),
            PassParts.OnDark("TexActivateToClaimCoin", "TexActivateToClaimCoin1", size: 44).Sized(570, 220),
        }.Sized(960, 280);

        return new Widget
        {
            (logic.bg = Celebration.Ground()),
            Celebration.Title("TexElitePass", Tone.Violet, y: 810),
            Step(PassParts.Art("level"), "TexBeatLevels").At(-StepX, 510).PoppingIn(Beat),
            Arrow(pointsLeft: false).At(110, 530).PoppingIn(2 * Beat),
            Step(Icons.Key, "TexCollectKeys").At(StepX, 230).PoppingIn(3 * Beat),
            Arrow(pointsLeft: true).At(-110, 190).PoppingIn(4 * Beat),
            Step(PassParts.Art("chest-5"), "TexUnlockRewards").At(-StepX, -100).PoppingIn(5 * Beat),
            bank.At(0, -480).PoppingIn(6 * Beat),
            new Widget { logic.closed }.At(0, -720).PoppingIn(UIElitePassInstructionLogic.ReadingSeconds),
        }.Stretched();
    }

    private static Column Step(Picture picture, Caption text) => new Column
    {
        new Widget { new Halo(480), new Image(picture).Sized(320, 270) },
        text.ToLabel(TextStyles.White(56)),
    }.Sized(500, 400);

    /// <summary>
    /// The mirroring sits on the inner image, so the outer widget stays free for the position and
    /// the entrance.
    /// </summary>
    private static Widget Arrow(bool pointsLeft) =>
        new() { new Image(PassParts.Art("arrow")) { Scale = new Vector2(pointsLeft ? -1 : 1, 1) } };
}
