/*
 * Builds the dialogs for the announcement of a season, the offer of the paid pass and the thanks
 * after buying it. The builders create the controls and store them in the logic's fields, which
 * OnLoad then wires to clicks and texts. The first two share a showcase with a countdown, and the
 * last two share the row of perks, each with its own text style and card ground.
 */
namespace Pelmora.Game.Meta;

/// <summary>The dialogs that lead into a season: its announcement, the paid pass and the thanks for it.</summary>
internal static class SeasonStartLayouts
{
    [Dialog(WindowUIConfig.UIUnlockSeasonDialog)]
    private static Node BuildAnnouncement(UIUnlockSeasonLogic logic) =>
        new DialogFrame("TexElitePass", out logic.closedButton, Tone.Violet)
        {
            TimedShowcase(520, out logic.timeTicks),
            PassParts.OnCream("TexUnlockElitePass", "TexUnlockElitePass1", size: 50),
            (logic.openSeasonButton = new TextButton("TexContinue", Tone.Green, width: 500).Pulsing()),
        };

    [Dialog(WindowUIConfig.UIPurchaseElitePassDialog, DialogOrder.OverPage)]
    private static Node BuildOffer(UIPurchasePassLogic logic)
    {
        // The button has no caption of its own: its label doubles as passPrice, and the logic
        // writes the price of the goods into it.
        var buy = new TextButton(Caption.None, Tone.Green, width: 500).Pulsing();
        (logic.buyButton, logic.passPrice) = (buy, buy.Label);
        return new DialogFrame("TexElitePass", out logic.closedButton, Tone.Violet)
        {
            TimedShowcase(430, out logic.timeTicks),
            PassParts.OnCream("TexActivateExcluedRewards", "TexActivateExcluedRewards1"),
            Perks(TextStyles.Brown(36), () => new Surface(Well.Sand())),
            new Paragraph("TexBonusEnds", size: 36),
            buy,
        };
    }

    [Dialog(WindowUIConfig.UIPurchaseElitePassSuccessDialog, DialogOrder.OverPage + 500, Motion = DialogMotion.Fade)]
    private static Node BuildThanks(UIPurchaseElitePassSuccessLogic logic) => new Widget
    {
        (logic.bgButton = Celebration.Ground()),
        new Halo(1150).At(0, 230),
        new Image(GoodsParts.Art("pass-ticket")).Sized(600).At(0, 230).Swaying().PoppingIn(delay: 0.1f),
        Celebration.Title("TexCongratulations", Tone.Violet, y: 640),
        ((Caption)"TexExclusiveBonused").ToLabel(TextStyles.Gold(68)).Sized(900, 100).At(0, -110),
        Perks(TextStyles.On(Tone.Violet, 36), () => new Surface(new Slab(Tone.Violet, Radius: 36)))
            .At(0, -340)
            .PoppingIn(delay: 0.3f),
        (logic.tapButton = Celebration.Prompt("TexTapContinue", y: -640)),
        Celebration.Confetti(),
    }.Stretched();

    /// <summary>
    /// The picture and the twinkles scale with the height: at 430 the picture is 360 high and the
    /// twinkles span 301. The label comes back through the out parameter so that the logic can bind
    /// the season's clock to it and release it on closing.
    /// </summary>
    private static Showcase TimedShowcase(float height, out Label time) => new Showcase(height)
    {
        new Image(PassParts.Art("treasure")).Sized(null, height - 70).At(0, 26).Swaying(2),
        Effects.Twinkles(620, height * 0.7f),
        PassParts.Countdown(out time).Floating(Anchor.Bottom, 0, -50),
    }.WithMargin(new Insets(Bottom: 34));

    /// <summary>What the paid pass brings, on three cards.</summary>
    private static Row Perks(TextStyle style, Func<Surface> ground)
    {
        // Calls the ground factory once for each card, because a surface holds its own picture and
        // caption and cannot serve three cards.
        return new Row(spacing: 14)
        {
            Perk(PassParts.Art("chest-5"), "TexSpecialRewards"),
            Perk(Icons.Clock, "TexLevelExtra"),
            Perk(PassParts.Art("bank-open"), "TexBonusBank"),
        };

        // The caption is 218 wide on a card of 238, which leaves 10 on either side.
        Surface Perk(Picture picture, Caption name) => ground().Sized(238, 290).With(
            new Image(picture).Sized(190, 150).Anchored(Anchor.Top, 0, -18),
            name.ToLabel(style with { LineHeight = 1 }).Sized(218, 100).Anchored(Anchor.Bottom, 0, 20));
    }
}
