/*
 * Hosts a single panel from opening to closing. Awake in the base class builds the document and
 * OnInitialize finds its parts; the opener then calls AttachPanel, which runs the panel's start-up
 * and plays the entry animation. Closing destroys the node, and OnDestroy passes that on to the
 * panel.
 */
namespace UI.Settings.Window;

/// <summary>Shows one panel alone, in a window with a title and a close button.</summary>
public class WindowController : KestrowDebugBridge
{
    public Label TitleElement { get; private set; } = null!;

    public Widget SubContainer { get; private set; } = null!;

    public Widget MainContent { get; private set; } = null!;

    public Button CloseButton { get; private set; } = null!;

    public IUIDebugPanel? SubPanel { get; private set; }

    /// <summary>
    /// Call it once per window: it neither clears the container nor disables an earlier panel. Null
    /// leaves the window empty.
    /// </summary>
    public void AttachPanel(IUIDebugPanel? panel)
    {
        if (panel is null)
            return;

        SubPanel = panel;
        // Read before OnInitialized, so the title must be ready once the panel is constructed.
        Document.Name = TitleElement.Text = panel.Title;
        panel.OnInitialized();
        panel.OnEnable();
        // Set before the view is built, so that a panel can override it, as an alert does to grow
        // with its text.
        SubContainer.Height = panel.Height;
        panel.OnCreateView(SubContainer);
        Enter(MainContent, CloseButton);
    }

    protected override Canvas CreateUIDocument() => CreateUIDocument("SingleWindow", SingleWindowLayout, sortOrder: 1);

    protected override void OnInitialize(Canvas document)
    {
        TitleElement = document.Element<Label>("Title");
        CloseButton = document.Element<Button>("Close");
        MainContent = document.Element<Widget>("MainContent");
        SubContainer = document.Element<Widget>("SubContainer");
        CloseButton.Clicked += Node.Destroy;
    }

    protected override void OnDestroy()
    {
        SubPanel?.OnDisable();
        SubPanel?.OnDestroy();
        SubPanel = null;
    }
}
