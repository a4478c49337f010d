/*
 * Builds the dialogs that sell help and, while building, stores their buttons in the logic's
 * fields, so a build has to come before OnLoad, which wires them. The prop dialogs share BuyProp,
 * which creates every offer and leaves it to the logic to show the right ones. The hole and revive
 * dialogs use StackedOffers instead, where the opened dialog's name decides whether a free button
 * exists. Frame supplies the coin counter, close button, picture and help line to both kinds.
 */
using System.Globalization;

namespace Pelmora.Game.LevelPlay;

/// <summary>The dialogs that sell help: a picture, a line about it, and the free and the coin offer.</summary>
internal static class HelpOfferLayouts
{
    /// <summary>
    /// Two half buttons share a row with 28 between them, 352 + 28 + 352 = 732; the full width is
    /// for a button that has its row to itself.
    /// </summary>
    private const float HalfWidth = 352;
    private const float FullWidth = 560;

    [Dialog(WindowUIConfig.UIBuyDriverPropDialog)]
    private static Node BuyScrewdriver(UIBuyDriverPropLogic logic) =>
        BuyProp(logic, "TexScrewdrive", "TexScrewHelp", Icons.Screwdriver);

    [Dialog(WindowUIConfig.UIBuyBombPropDialog)]
    private static Node BuyBomb(UIBuyBombLogic logic) => BuyProp(logic, "TexBomb", "TexBombHelp", Icons.Bomb);

    [Dialog(WindowUIConfig.UIBuyUndoPropDialog)]
    private static Node BuyUndo(UIBuyUndoLogic logic) => BuyProp(logic, "TexUndo", "TexRetractStep", Icons.UndoProp);

    [Dialog(WindowUIConfig.UIBuyResetPropDialog)]
    private static Node BuyReset(UIBuyResetLogic logic) =>
        BuyProp(logic, "TexReset", "TextResetDes", Icons.ResetProp);

    /// <summary>
    /// One builder serves both names. Under the no-free name logic.freeButton stays null, which
    /// Wire skips.
    /// </summary>
    [Dialog(WindowUIConfig.UIAddHoleDialog)]
    [Dialog(WindowUIConfig.UIAddHoleNoFreeDialog)]
    private static Node AddHole(UIAddHoleLogic logic, string name) =>
        Frame(logic, "TexAddHole", "TexUnlockHoleTip", Scene("add-hole"))
            .With(StackedOffers(logic, hasFreeOffer: name == WindowUIConfig.UIAddHoleDialog));

    [Dialog(WindowUIConfig.UIStuckReviveDialog)]
    [Dialog(WindowUIConfig.UIStuckReviveNoFreeDialog)]
    private static Node StuckRevive(UIStuckReviveLogic logic, string name)
    {
        // The tag is plain text. It has to match the single screwdriver that
        // UIStuckReviveLogic.Grant adds to the stock.
        var scene = Scene("stuck").With(Gain("+1", Icons.Screwdriver));
        return Frame(logic, "TexNotEnoughHoles", "TexGetScrewdriver", scene, Tone.Red)
            .With(StackedOffers(logic, hasFreeOffer: name == WindowUIConfig.UIStuckReviveDialog));
    }

    [Dialog(WindowUIConfig.UITimeOutReviveDialog)]
    [Dialog(WindowUIConfig.UITimeOutReviveNoFreeDialog)]
    private static Node TimeOutRevive(UITimeOutReviveLogic logic, string name)
    {
        // Changing this text changes the label alone: the logic adds no time, it only answers its
        // opener with true.
        var scene = new Showcase(Art("time-up"), height: 440) { Gain("+60", Icons.Clock) };
        return Frame(logic, "TexTimeup", "TexGetExtraSecons", scene, Tone.Red)
            .With(StackedOffers(logic, hasFreeOffer: name == WindowUIConfig.UITimeOutReviveDialog));
    }

    /// <summary>
    /// All three items are built, and BuyPropLogic.OnLoad then shows either the first two or the
    /// third, and one of the two free buttons by language. It uses these fields without a null
    /// check, so none may be left out here.
    /// </summary>
    private static DialogFrame BuyProp(BuyPropLogic logic, string title, string help, Picture picture) =>
        Frame(logic, title, help, new Showcase(picture)).With(new Row(spacing: 28)
        {
            (logic.propBuyItem1 = new Widget
            {
                (logic.freeButton = new FreeButton(HalfWidth)),
                (logic.free2Button = new FreeButton(HalfWidth, iconOnCorner: true)),
                Amount(BuyPropLogic.AmountForAd),
            }),
            (logic.propBuyItem2 = new Widget
            {
                (logic.buyButton = CoinButton(logic, HalfWidth)),
                Amount(BuyPropLogic.AmountForCoins),
            }),
            (logic.propBuyItem3 = new Widget
            {
                (logic.buyButton2 = CoinButton(logic, FullWidth)),
                Amount(BuyPropLogic.AmountForCoins),
            }),
        }.WithMargin(new Insets(Top: 12)));

    private static DialogFrame Frame(
        HelpOfferLogic logic, string title, string help, Showcase showcase, Tone? ribbon = null)
    {
        // Set here because UpdateGold writes the balance into this pill's label during OnLoad and
        // would throw on null.
        logic.goldButton = logic.Pin(new CoinPill());
        return new DialogFrame(title, close: out logic.closedButton, ribbon: ribbon) { showcase, new Paragraph(help) };
    }

    private static Column StackedOffers(HelpOfferLogic logic, bool hasFreeOffer)
    {
        // The coin offer comes first, and the free one, if there is one, goes below it.
        var offers = new Column(spacing: 22) { (logic.buyButton = CoinButton(logic, FullWidth)) };
        if (hasFreeOffer)
            offers.Add(logic.freeButton = new FreeButton(FullWidth));
        return offers;
    }

    /// <summary>
    /// Reads the price while the dialog is being built, before OnLoad, so Price must not depend on
    /// loaded data. Bombs show 1000, a revive 300.
    /// </summary>
    private static TextButton CoinButton(HelpOfferLogic logic, float width) =>
        new(Caption.Plain(logic.Price.ToString(CultureInfo.InvariantCulture)), Tone.Green, Icons.Coin, width);

    /// <summary>
    /// Fed from the same constants that BuyPropLogic adds to the stock, so the badge and the
    /// purchase agree.
    /// </summary>
    private static Badge Amount(int count) => new(Tone.Blue, count.ToString(CultureInfo.InvariantCulture));

    /// <summary>What a revive gives, as a tag on the corner of its picture.</summary>
    private static Widget Gain(string amount, Picture icon) =>
        new Surface(new Slab(Tone.Teal, Radius: 44, Lip: 10))
        {
            new Row(spacing: 6) { new Image(icon).Sized(92), new Label(amount, TextStyles.On(Tone.Teal, 64)) },
        }.Padded(new Insets(20, 12, 28, 22)).Floating(Anchor.BottomRight, 8, -12).Rotated(5).Pulsing(0.06f);

    private static Showcase Scene(string art) => new(height: 440) { new Image(Art(art)), Effects.Twinkles(620, 340) };

    private static Picture Art(string name) => Picture.Svg("dialogs/" + name);
}
