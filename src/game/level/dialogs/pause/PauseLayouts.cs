namespace Pelmora.Game.LevelPlay;

/// <summary>The pause menu and the question that follows its Quit button.</summary>
internal static class PauseLayouts
{
    [Dialog(WindowUIConfig.UIPauseDialog)]
    private static Node Pause(UIPauseLogic logic) => new DialogFrame("TexPaused", close: out logic.closedButton)
    {
        new Column(spacing: 18)
        {
            SwitchRow(Icons.Music, "TexMusic", out logic.musicButton),
            SwitchRow(Icons.Sound, "TexSound", out logic.soundButton),
            SwitchRow(Icons.Vibration, "TexVibration", out logic.vibrateButton),
        }.Stretched(Axes.Horizontal),
        new Column(spacing: 22)
        {
            (logic.continueButton = new TextButton("TexContinue", Tone.Green, width: 560)),
            (logic.quitButton = new TextButton("TexQuit", Tone.Red, Icons.Home, width: 560, height: 140)),
        },
    };

    [Dialog(WindowUIConfig.UIQuitLevelDialog, DialogOrder.Dialog + 20)]
    private static Node QuitConfirm(UIQuitConfirmDialog logic) =>
        new DialogFrame("TexQuitLevel", close: out logic.closedButton)
        {
            new Showcase { new Image("dialogs/quit") },
            new Paragraph("TexQuitDes"),
            new Row(spacing: 28)
            {
                (logic.quitButton = new TextButton("TexQuit", Tone.Red)),
                (logic.continueButton = new TextButton("TexContinue", Tone.Green)),
            },
        };

    private static Widget SwitchRow(Picture icon, Caption name, out SliderSwitch behaviour)
    {
        var look = new Switch();
        behaviour = new SliderSwitch(look);
        var label = name.ToLabel(TextStyles.Brown(52) with { Align = TextAlign.Left, Wraps = false });
        return new Surface(Well.Sand())
        {
            new Row(spacing: 24) { new Image(icon).Sized(92), label.Growing(), look }.Stretched(),
        }.Padded((28, 0)).Sized(null, 140).Stretched(Axes.Horizontal);
    }
}
