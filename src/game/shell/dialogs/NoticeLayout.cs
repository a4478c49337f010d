namespace Pelmora.Game.Shell;

/// <summary>The notice: a message over an OK button.</summary>
internal static class NoticeLayout
{
    [Dialog(WindowUIConfig.UINoticeDialog, DialogOrder.Notice)]
    private static Node Build(UINoticeLogic logic)
    {
        var coins = logic.Pin(new CoinPill(hasPlus: false).Inactive());
        (logic.gold, logic.goldText) = (coins, coins.Label);

        // Not bound to its key: a change of language must not replace the caller's message.
        var fallback = Caption.Plain(Locale.TexAgainLater());

        return new DialogFrame("TexNotice2", close: out logic.closed)
        {
            new Widget { (logic.noticeContent = new Paragraph(fallback, size: 56)) }.Sized(720, 280),
            (logic.oK = new TextButton("TexOk", Tone.Green, width: 440)),
        };
    }
}
