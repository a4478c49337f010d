/*
 * Checks dialogs and toasts opened through shared managers. A dialog takes time to load while the
 * screen below is already blocked, so the tests step or wait between opening and looking. Requests
 * that are repeated, withdrawn or failing must neither show a dialog twice nor leave the home
 * screen blocked.
 */
using Pelmora.Game.Shell;
using Pelmora.Headless;

namespace Pelmora.Tests.ShellTests;

public class WindowTests
{
    private const string Notice = WindowUIConfig.UINoticeDialog;

    private static WindowUIManager Windows => WindowUIManager.Instance;

    [Fact]
    public void A_dialog_opens_once_and_answers_once_even_while_game_time_stands_still() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome();
        var answers = new List<string>();
        Time.Scale = 0;

        Windows.OpenWindowToRoot(Notice, Message("first"));
        // A request for a dialog that is already loading or open is dropped: its text does not
        // appear and its action gives no answer.
        Windows.OpenWindowToRoot(Notice, Message("while loading"));
        Assert.False(game.Host.CanTap(game.Home._playButton));
        var notice = game.WaitFor<UINoticeLogic>();
        Windows.OpenWindowToRoot(Notice, Message("while open"));
        game.RunFor(0.1);
        Assert.Equal("first", Assert.Single(SceneManager.FindAll<UINoticeLogic>()).noticeContent.Text);
        // Full opacity after 0.1 seconds shows that the fade does not depend on Time.Scale, which
        // is 0 here.
        Assert.Equal(1, notice.Node.Alpha);

        game.Tap(notice.oK);
        game.Host.Tap(notice.oK);
        // Closing takes time, so the window still counts as shown after this call; neither the
        // second tap nor this close may answer again.
        Windows.CloseWindow(Notice);
        Assert.True(Windows.IsShow(Notice));
        game.WaitUntilClosed(Notice);

        Assert.Equal(["first: False"], answers);
        Assert.True(game.Host.CanTap(game.Home._playButton));
        Assert.Empty(game.Errors);

        LogicData Message(string text) => new() { content = text, actionBool = flag => answers.Add($"{text}: {flag}") };
    });

    [Fact]
    public void A_dialog_that_never_arrives_leaves_the_screen_usable() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome();

        Windows.OpenWindowToRoot(Notice);
        // Closed before it has loaded, the dialog must not appear once the load finishes.
        Windows.CloseWindow(Notice);
        game.Step(frames: 3);
        Assert.Empty(SceneManager.FindAll<UINoticeLogic>());
        Assert.True(game.Host.CanTap(game.Home._playButton));

        // A name that cannot be loaded gives one error, and the block on the screen must be
        // lifted.
        Windows.OpenWindowToRoot("UI-Missing");
        game.Step(frames: 3);
        Assert.Contains("UI-Missing", Assert.Single(game.Errors));
        Assert.True(game.Host.CanTap(game.Home._playButton));

        // Neither a close from long ago nor one that is taken back costs a later opening its dialog.
        Windows.CloseWindow(Notice);
        Windows.OpenWindowToRoot(Notice, new LogicData { content = "withdrawn" });
        Windows.CloseWindow(Notice);
        Assert.Equal("again", game.Open<UINoticeLogic>(Notice, new LogicData { content = "again" }).noticeContent.Text);
    });

    [Fact]
    public void The_loading_dialog_holds_the_level_until_the_connection_returns() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome();
        var steps = new List<string>();
        // The final action records GameState as it runs, which shows that the state is already
        // START when it is called.
        game.Open(WindowUIConfig.UILoadingDialog, new LoadData
        {
            content = "level_complete",
            preAction = () => steps.Add("covered"),
            action = () => steps.Add($"done in {GameManager.GameState}"),
        });
        game.RunFor(1);

        Application.IsOnline = false;
        // While offline the final action is held back, and the dialog's content becomes the
        // "which" of the error event.
        game.RunFor(4);
        Assert.Equal("Internet Connection Error", game.WaitFor<UINoticeLogic>().noticeContent.Text);
        Assert.Equal("level_complete", Assert.Single(game.Sent("internet_error_pv"))["which"]);
        Assert.Equal(["covered"], steps);
        Assert.Equal((GameState.LOADING, true), (GameManager.GameState, GameManager.CurrentPageNoAd));

        // Coming back online is enough: both dialogs close and the action runs without a tap.
        Application.IsOnline = true;
        game.RunFor(0.7);
        Assert.Empty(game.OpenDialogs);
        Assert.Equal(["covered", "done in START"], steps);
        Assert.Equal((GameState.START, false), (GameManager.GameState, GameManager.CurrentPageNoAd));
    });

    [Fact]
    public void A_toast_shows_for_two_seconds_and_drops_what_is_asked_meanwhile() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome();

        Assert.Equal(["one"], ShownAfter("one", seconds: 1));
        // Asked for at second 1, "two" is dropped, not queued: "one" is still up at 1.9 and
        // nothing shows at 2.1. Only "four", asked for after that, appears.
        Assert.Equal(["one"], ShownAfter("two", seconds: 0.9));
        Assert.Empty(ShownAfter("three", seconds: 0.2));
        Assert.Equal(["four"], ShownAfter("four", seconds: 0.1));

        IReadOnlyList<string> ShownAfter(string message, double seconds)
        {
            Toast.Instance.ShowToast(message);
            game.RunFor(seconds);
            return GameDriver.TextsOf(SceneManager.FindAll<Canvas>().Single(canvas => canvas.Name == "UI-Toast"));
        }
    });
}
