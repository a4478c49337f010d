using Pelmora.Device;
using Pelmora.Game.LevelPlay;
using Pelmora.Game.Shell;
using Pelmora.Headless;

namespace Pelmora.Tools.Monkeys;

/// <summary>Something that answers a tap, and a world position at which the tap reaches it.</summary>
internal sealed record Target(Widget Widget, Vector2 Point)
{
    /// <summary>The first text on it, or nothing.</summary>
    public string Caption => GameDriver.TextsOf(Widget).FirstOrDefault() ?? "";
}

/// <summary>What a player sees of the running game. Looking changes nothing.</summary>
internal static class Sight
{
    public static readonly Vector2 HalfScreen = Screen.Size / Screen.UnitsPerWorldUnit / 2;

    /// <summary>Where to look for backgrounds, whose middle is covered by their dialog.</summary>
    private static readonly Vector2[] Margins =
        [HalfScreen * new Vector2(0.9f, -0.75f), HalfScreen * new Vector2(0, 0.8f)];

    public static MainSceneActivity? Home => SceneManager.FindAll<MainSceneActivity>().FirstOrDefault();

    /// <summary>The names of the open dialogs and pages of the phone.</summary>
    public static IEnumerable<string> Overlays =>
        Windows.OpenNames.Concat(SceneManager.Persistent.Root.Children.OfType<PhonePage>().Select(page => page.Name));

    /// <summary>The level scene, while its board takes taps.</summary>
    public static GameSceneActivity? Board =>
        GameManager.GameState is GameState.START or GameState.TIME_OUT && !Windows.IsLock && !Overlays.Any()
        && GameManager.GameSceneActivity is { IsRunning: true } scene
            ? scene
            : null;

    private static WindowUIManager Windows => WindowUIManager.Instance;

    /// <summary>The buttons and links that nothing covers.</summary>
    public static List<Target> Targets() =>
    [
        .. SceneManager.FindAll<Widget>()
            .Where(widget => widget is { BlocksInput: true, ActiveInHierarchy: true } and IPressable)
            .Select(widget => widget.Position)
            .Where(point => Math.Abs(point.X) < HalfScreen.X && Math.Abs(point.Y) < HalfScreen.Y)
            .Concat(Margins)
            .Select(TargetAt)
            .OfType<Target>()
            .DistinctBy(target => target.Widget),
    ];

    public static ScrewComponent? ScrewIn(this GameSceneActivity board, HoleComponent hole) =>
        board.screwList.Find(screw => Vector2.Distance(screw.Node.LocalPosition, hole.Node.LocalPosition) < 1);

    private static Target? TargetAt(Vector2 point) =>
        Input.WidgetAt(point)?.FindInParents<IPressable>() is Widget { IsInteractable: true } widget
            ? new Target(widget, point)
            : null;
}
