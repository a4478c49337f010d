/*
 * Builds the settings dialog and fills the control fields of the logic as it goes.
 * UISettingsLogic.OnLoad uses those fields without null checks, so the tree has to be built before
 * it runs.
 */
namespace Pelmora.Game.Meta;

/// <summary>The look of <see cref="UISettingsLogic"/>.</summary>
internal static class SettingsLayout
{
    private const float FullWidth = 740;
    /// <summary>
    /// Two halves and the gap fill the full width: 358 + 24 + 358 = 740. The row holds three such
    /// buttons, but OnLoad leaves one of the two restore buttons inactive.
    /// </summary>
    private const float HalfWidth = 358;

    [Dialog(WindowUIConfig.UISettingsDialog)]
    private static Node Build(UISettingsLogic logic)
    {
        var links = new Paragraph("TexPolicyService", size: 38);
        return new DialogFrame("TexSettings", out logic._close)
        {
            SettingSwitches.Build(out logic._musicButton, out logic._soundButton, out logic._vibrateButton),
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
}
