namespace Pelmora.Game.Meta;

/// <summary>The look of <see cref="UISettingsLogic"/>.</summary>
internal static class SettingsLayout
{
    private const float FullWidth = 740;
    private const float HalfWidth = 358;

    [Dialog(WindowUIConfig.UISettingsDialog)]
    private static Node Build(UISettingsLogic logic)
    {
        var links = new Paragraph("TexPolicyService", size: 38);
        return new DialogFrame("TexSettings", out logic._close)
        {
            new Column(spacing: 16)
            {
                SwitchRow(Icons.Music, "TexMusic", out logic._musicButton),
                SwitchRow(Icons.Sound, "TexSound", out logic._soundButton),
                SwitchRow(Icons.Vibration, "TexVibration", out logic._vibrateButton),
            }.Stretched(Axes.Horizontal),
            new Column(spacing: 24)
            {
                new Row(spacing: FullWidth - 2 * HalfWidth)
                {
                    (logic._feedBack = Action("TexFeedback", Tone.Blue, HalfWidth)),
                    (logic.restore1Object = logic.restore1 = Action("TexRestore", Tone.Green, HalfWidth)),
                    (logic.restoreObject = logic.restore = Action("TexRestore", Tone.Green, HalfWidth)),
                },
                (logic.privacyObject = logic._privacySettings = Action("TexPrivacySetting", Tone.Teal, FullWidth)),
            },
            links.With(logic._link = new TmpHyperLink(links)),
        };
    }

    private static TextButton Action(Caption caption, Tone tone, float width) =>
        new(caption, tone, width: width, height: 140);

    private static Widget SwitchRow(Picture icon, Caption name, out SliderSwitch slider)
    {
        var look = new Switch();
        slider = new SliderSwitch(look);
        return new Row(spacing: 22)
        {
            new Surface(Well.Sand()).AsBackground(),
            new Image(icon).Sized(100),
            name.ToLabel(TextStyles.Brown(54) with { Align = TextAlign.Left }).Growing(),
            look,
        }.Sized(FullWidth, 148).Padded((26, 8));
    }
}
