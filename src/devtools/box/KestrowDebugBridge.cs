/*
 * Gives each debug window its canvas and start-up order. Awake asks the subclass for a document
 * through CreateUIDocument, stores it, then lets OnInitialize look up the parts. Subclasses
 * override these hooks, as Awake and Update are sealed. Enter and DoEnterAnimation play the shared
 * entry effect.
 */
namespace Vorn.Box;

/// <summary>The base of the overlay and the windows: it owns a canvas that shows one of the layouts.</summary>
public abstract class KestrowDebugBridge : Component
{
    private const float EnterStepSeconds = 0.1f;

    private static readonly Vector2 EnterStart = new(0.8f);

    /// <summary>
    /// One scale per step, swinging around full size by less each time; the last must be one, or
    /// the panel would stay distorted.
    /// </summary>
    private static readonly Vector2[] EnterScales =
        [new(0.95f, 1.1f), new(1.1f, 0.95f), new(0.975f, 1.05f), new(1.025f, 0.99f), Vector2.One];

    public static Func<Widget>? DebugBoxLayout => Settings.DebugBoxLayout;

    public static Func<Widget>? SingleWindowLayout => Settings.SingleWindowLayout;

    public Canvas Document { get; private set; } = null!;

    /// <summary>
    /// Loaded at first use and then kept, so a settings asset added later has no effect.
    /// </summary>
    private static DebugSettings Settings => field ??= DebugSettings.Load();

    /// <summary>Lets a panel spring into view, also while game time stands still.</summary>
    public static void DoEnterAnimation(Node animatedPanel, Action? onCompleted)
    {
        (animatedPanel.Scale, animatedPanel.Alpha) = (EnterStart, 0);
        var steps = new Sequence().Insert(0, animatedPanel.FadeTo(1, EnterStepSeconds));
        // Step n starts at n times 0.1 seconds: the five begin at 0 to 0.4 and end at 0.5, while
        // the fade is over after 0.1.
        foreach (var (step, scale) in EnterScales.Index())
            steps.Insert(step * EnterStepSeconds, animatedPanel.ScaleTo(scale, EnterStepSeconds));
        steps.InRealTime().For(animatedPanel).OnComplete(onCompleted);
    }

    /// <summary>Plays the entry animation, during which the window cannot be closed.</summary>
    protected static void Enter(Node window, Widget closeButton)
    {
        closeButton.Interactable = false;
        DoEnterAnimation(window, () => closeButton.Interactable = true);
    }

    protected virtual void OnUpdate() { }

    protected abstract Canvas CreateUIDocument();

    protected abstract void OnInitialize(Canvas document);

    protected Canvas CreateUIDocument(string rootName, Func<Widget>? layoutAsset, int sortOrder)
    {
        // A settings asset may lack a layout; the exception then reaches Awake, which removes the
        // node.
        ArgumentNullException.ThrowIfNull(layoutAsset);
        // Overlay and windows pass 0 and 1, so a window's order is one higher than the overlay's.
        return new Canvas(DebugOrder.Box + sortOrder) { layoutAsset().Stretched() }.Named(rootName).AddTo(Node);
    }

    protected sealed override void Awake()
    {
        try
        {
            Document = CreateUIDocument();
            OnInitialize(Document);
        }
        catch
        {
            // Leaves no half-built window behind; the toolkit's Open then finds the controller
            // dead and returns null.
            Node.Destroy();
            throw;
        }
    }

    protected sealed override void Update() => OnUpdate();
}
