/*
 * Shared helpers for the developer tools tests. They search the persistent scene, where the tools
 * live, and wrap GameDriver taps and keys with the steps needed before the result can be read.
 * DebugPackage supplies the starting state that the tests' numbers depend on.
 */
using Pelmora.DevTools;
using Pelmora.Headless;
using Vorn.Box;

namespace Pelmora.Tests.DevToolsTests;

/// <summary>Finds what the developer tools show.</summary>
internal static class Tools
{
    /// <summary>
    /// Builds a new setup on each access, so tests share no instance. Changing the stage or the
    /// coins breaks expectations such as 150 coins after adding 100.
    /// </summary>
    public static GameSetup DebugPackage => new()
    {
        IsDebugPackage = true,
        Save = new PreparedSave(Stage: 6) { Coins = 50 },
        Install = GameDriver.AddSampleExperiment,
    };

    public static IReadOnlyList<string> Texts => GameDriver.TextsOf(SceneManager.Persistent.Root);

    public static T[] Shown<T>() where T : Node =>
        [.. SceneManager.Persistent.Root.FindAll<T>().Where(node => node.ActiveInHierarchy)];

    public static bool IsOpen<T>() where T : Component => SceneManager.FindAll<T>().Any();

    /// <summary>The sample lines in view, top to bottom, from their tag on.</summary>
    public static string[] LinesInView(string tag) =>
    [
        .. Shown<Label>()
            .Where(label => label.Text.Contains($"】 {tag}:") && IsInView(label))
            .OrderByDescending(label => label.Position.Y)
            .Select(label => label.Text.Split($"{tag}:")[1]),
    ];

    /// <summary>Taps each caption in turn and lets an immediate-mode interface answer.</summary>
    public static void TapAll(this GameDriver game, params string[] captions)
    {
        foreach (string caption in captions)
        {
            game.Tap(caption);
            // Without this step, the next caption might not have been drawn yet.
            game.Step();
        }
    }

    public static void Press(this GameDriver game, Key key)
    {
        Keyboard.ReportKey(key);
        game.Step(2);
    }

    public static void DismissAlert(this GameDriver game, string text, string button = "确定")
    {
        var alert = Assert.Single(SceneManager.FindAll<MessageController>());
        Assert.Contains(GameDriver.TextsOf(alert.Node), shown => shown.Contains(text));
        // An alert does not take taps at once, so this waits for its close button. The tap is then
        // limited to this alert's own buttons, as the same caption may appear elsewhere.
        game.RunUntil(() => alert.CloseButton.IsInteractable);
        game.Tap(alert.Node.FindAll<DebugButton>().Single(candidate => candidate.Caption.Text == button));
        Assert.True(alert.IsDestroyed);
    }

    private static bool IsInView(Label label) =>
        label.FindInParents<ScrollView>()!.WorldBounds.Contains(label.Position);
}
