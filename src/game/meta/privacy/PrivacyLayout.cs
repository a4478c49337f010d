namespace Pelmora.Game.Meta;

/// <summary>The first-run dialog: a welcome, the two legal links and the one button that leads on.</summary>
internal static class PrivacyLayout
{
    [Dialog(WindowUIConfig.UIPrivacyDialog)]
    private static Node Build(UIPrivacyLogic logic)
    {
        var terms = new Paragraph("TexWelcomeTip", size: 44);
        return new DialogFrame("TexWelcome")
        {
            new Showcase(Icons.Screwdriver, height: 320),
            terms.With(logic._link = new TmpHyperLink(terms)),
            (logic.ok = new TextButton("TexAccept", Tone.Green, width: 680, height: 170)),
        };
    }
}
