/*
 * Builds the pause menu and its quit question, storing each switch and button in the logic as it
 * is created. UIPauseLogic subscribes to its buttons in OnLoad without a null check, so a button
 * dropped here would make it throw there.
 */
namespace Pelmora.Game.LevelPlay;

/// <summary>The pause menu and the question that follows its Quit button.</summary>
internal static class PauseLayouts
{
    [Dialog(WindowUIConfig.UIPauseDialog)]
    private static Node Pause(UIPauseLogic logic) => new DialogFrame("TexPaused", close: out logic.closedButton)
    {
        SettingSwitches.Build(out logic.musicButton, out logic.soundButton, out logic.vibrateButton),
        new Column(spacing: 22)
        {
            (logic.continueButton = new TextButton("TexContinue", Tone.Green, width: 560)),
            (logic.quitButton = new TextButton("TexQuit", Tone.Red, Icons.Home, width: 560, height: 140)),
        },
    };

    /// <summary>
    /// The raised order puts the question over the pause menu, which stays open for another 0.2
    /// seconds after Quit is tapped.
    /// </summary>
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
}
