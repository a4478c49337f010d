namespace Pelmora.Game.Shell;

/// <summary>The notice: a message over an OK button.</summary>
internal static class NoticeLayout
{
    [Dialog(WindowUIConfig.UINoticeDialog, DialogOrder.Notice)]
    private static Node Build(UINoticeLogic logic)
    {
        var coins = logic.Pin(new CoinPill(hasPlus: false).Inactive());
        (logic.gold, logic.goldText) = (coins, coins.Label);

        return new DialogFrame("TexNotice", close: out logic.closed)
        {
            new Widget { (logic.noticeContent = new Paragraph("TexAgainLater", size: 56)) }.Sized(720, 280),
            (logic.oK = new TextButton("TexOk", Tone.Green, width: 440)),
        };
    }
}
