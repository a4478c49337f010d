/*
 * Builds the VIP detail dialog once and leaves its colours to a callback. Build makes the crown,
 * benefit, link and terms labels first, because both the tree and the callback refer to them. The
 * logic object gets the buttons, the price texts and the callback as fields, and calling the
 * callback recolours the same nodes in place.
 */
namespace Pelmora.Game.Meta;

/// <summary>The look of <see cref="UIVipDetailDialog"/>: the pass in a frame, and its terms below.</summary>
internal static class VipDetailLayout
{
    private const float TermsWidth = 940;

    [Dialog(WindowUIConfig.UIVipDetailDialog, DialogOrder.OverPage)]
    private static Node Build(UIVipDetailDialog logic)
    {
        var labels = logic.labels;
        var crown = VipLook.Crowns().Sized(270).Swaying();
        var bonus = new Paragraph("TexBonusReward", size: 40);
        Label[] benefits = [.. VipLook.BenefitKeys.Select(key => new Paragraph(key, size: 42))];
        Label[] links = [Link("TexPrivacyPolicy"), Link("TexTermsSevice")];
        logic.subscriptionDes = new Label("", new TextStyle(34) { Weight = FontWeight.SemiBold });

        var frame = new DialogFrame(Caption.None, out logic.closedButton)
        {
            new Showcase(height: 290)
            {
                new Row(spacing: 20) { crown, new Column { bonus, labels.CoinAmount(size: 76) }.Sized(380, 220) },
            },
            new Column(spacing: 6).Sized(680, null).With([.. benefits.Select(GoodsParts.CheckedBenefit)]),
            labels.PropTiles(side: 156),
            new Column
            {
                (logic.monthPriceText = new Paragraph(Caption.None, size: 50)),
                (logic.dayPriceText = new Paragraph(Caption.None, size: 36)),
            },
            (logic.buyButton = labels.PriceButton(width: 500, height: 148)),
        };
        frame.Body.Spacing = 24;
        // The frame is made without a caption, and its ribbon label serves as labels.name instead.
        labels.name = frame.Ribbon.Label;

        // Captures the frame, the crown and the labels, so it can run again for another pass
        // without rebuilding the tree. A look whose state is SKIN, for example, gives a violet
        // frame and the crown-7 picture.
        logic.dress = vip =>
        {
            var look = VipLook.Of(vip);
            frame.Tone = look.Tone;
            crown.State = look.State;
            VipLook.Recolour([bonus, .. benefits], look.Accent);
            VipLook.Recolour(links, look.Link);
            VipLook.Recolour([logic.subscriptionDes], look.Terms);
        };

        // The terms have a fixed width but no fixed height, inside a scroll view 216 high, so a
        // long text scrolls and does not stretch the dialog.
        var smallPrint = new Column
        {
            new Surface(new Well(Palette.Night, Radius: 40)).AsBackground(),
            new ScrollView(new Widget { logic.subscriptionDes }.Sized(TermsWidth, null)).Sized(TermsWidth, 216),
            new Row(spacing: 20)
            {
                (logic.privacyButton = new PlainButton { links[0] }.Sized(460, 96)),
                (logic.serviceButton = new PlainButton { links[1] }.Sized(460, 96)),
            },
        }.Padded(new Insets(28, 24, 28, 8));
        return new Column(spacing: 24) { frame, smallPrint }.At(0, 10);
    }

    private static Label Link(Caption caption) => caption.ToLabel(new TextStyle(38) { LineHeight = 1.05f });
}
