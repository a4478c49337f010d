using Pelmora.Game.Meta;
using Pelmora.Game.Shell;

namespace Pelmora.Headless;

// Getting from screen to screen, and finding and tapping what is on them.
public sealed partial class GameDriver
{
    private const double Patience = 15;

    /// <summary>The home screen, shown or hidden; it exists once the splash has loaded the game.</summary>
    public MainSceneActivity Home => SceneManager.FindAll<MainSceneActivity>().Single();

    /// <summary>The asset names of the open dialogs.</summary>
    public IReadOnlyList<string> OpenDialogs => [.. Windows.OpenNames];

    private static WindowUIManager Windows => WindowUIManager.Instance;

    /// <summary>Boots the game and goes to the home screen.</summary>
    public static GameDriver AtHome(GameSetup? setup = null) => new GameDriver(setup).GoHome();

    /// <summary>Boots the game and starts the current level.</summary>
    public static GameDriver InLevel(GameSetup? setup = null) => AtHome(setup).Play();

    /// <summary>The texts that show in a part of the scene tree, in tree order.</summary>
    public static IReadOnlyList<string> TextsOf(Node node) =>
    [
        .. node.FindAll<Label>()
            .Where(label => label is { ActiveInHierarchy: true, Alpha: > 0 })
            .Select(label => label.Text),
    ];

    /// <summary>Goes through the splash, accepting the terms if asked, until the home screen answers taps.</summary>
    public GameDriver GoHome()
    {
        RunUntil(() => IsHomeReady() || Find<UIPrivacyLogic>() is not null);
        if (Find<UIPrivacyLogic>() is { ok.IsInteractable: true } privacy)
            Tap(privacy.ok);
        RunUntil(IsHomeReady);
        return this;

        static bool IsHomeReady() => SceneManager.FindAll<MainSceneActivity>().Any(home => home.AcceptsTaps);
    }

    /// <summary>
    /// Taps Play, past any popup, and waits for the loading dialog to go. The level's banner comes next.
    /// </summary>
    public GameDriver Play()
    {
        CloseDialogs();
        Tap(Home._playButton);
        RunUntil(() => Find<UILoadLogic>() is not null, Patience);
        WaitUntilClosed<UILoadLogic>();
        return this;
    }

    /// <summary>The behaviour of an open dialog, or none.</summary>
    public T? Find<T>() where T : LogicBase => Windows.OpenNames.Select(Windows.Find).OfType<T>().FirstOrDefault();

    /// <summary>Waits until a dialog is open and its show animation has ended.</summary>
    public T WaitFor<T>(double seconds = Patience) where T : LogicBase
    {
        RunUntil(() => Find<T>() is not null && !Windows.IsLock, seconds, $"{typeof(T).Name} to open");
        return Find<T>()!;
    }

    /// <inheritdoc cref="WaitFor{T}"/>
    public LogicBase WaitFor(string name, double seconds = Patience)
    {
        RunUntil(() => Windows.IsShow(name) && !Windows.IsLock, seconds, $"{name} to open");
        return Windows.Find(name)!;
    }

    public void WaitUntilClosed<T>(double seconds = Patience) where T : LogicBase =>
        RunUntil(() => Find<T>() is null, seconds, $"{typeof(T).Name} to close");

    public void WaitUntilClosed(string name, double seconds = Patience) =>
        RunUntil(() => !Windows.IsShow(name), seconds, $"{name} to close");

    /// <summary>Opens a dialog as the game would, without going the way that leads to it.</summary>
    public LogicBase Open(string name, LogicData? data = null)
    {
        Windows.OpenWindowToRoot(name, data);
        return WaitFor(name);
    }

    /// <inheritdoc cref="Open"/>
    public T Open<T>(string name, LogicData? data = null) where T : LogicBase => (T)Open(name, data);

    /// <summary>Closes whatever is open or opening, without answering it, until nothing more comes.</summary>
    public void CloseDialogs() => RunUntil(
        () =>
        {
            foreach (string name in OpenDialogs)
                Windows.CloseWindow(name);
            return !Windows.isShowWindow() && !Windows.IsInTransition && !Windows.IsLock;
        },
        Patience,
        "all dialogs to close");

    /// <summary>Waits until nothing covers a button and taps it. For a tap that may miss, use the host's.</summary>
    public void Tap(Widget button)
    {
        RunUntil(() => Host.CanTap(button), Patience, $"{button} to take taps");
        Host.Tap(button);
    }

    /// <summary>Waits until a button with this text on it can be tapped, and taps it.</summary>
    public void Tap(string text)
    {
        RunUntil(() => Match() is not null, Patience, $"a button that says \"{text}\"");
        Host.Tap(Match()!);

        Button? Match() => SceneManager.FindAll<Button>()
            .FirstOrDefault(button => TextsOf(button).Contains(text) && Host.CanTap(button));
    }
}
