namespace Kestrow.Host;

/// <summary>A full-screen panel on a widget, hidden until entered. A refused transition answers false.</summary>
public abstract class BasePanel : Component
{
    private const PanelState Showing = PanelState.Enter | PanelState.Resume;

    public event Action? OnEnterEvent;

    public event Action? OnExitEvent;

    public event Action? OnPauseEvent;

    public event Action? OnResumeEvent;

    /// <summary>The widget that comes to the front; the panel's own unless set.</summary>
    public Widget RectTransform { get => field ?? (Widget)Node; set; }

    /// <summary>The widget that is shown and hidden; the panel's own unless set.</summary>
    public Widget CanvasGroup { get => field ?? (Widget)Node; set; }

    public PanelState CurrentPanelState { get; private set; }

    public bool CanEnter => CanChangeState(PanelState.Exit);

    public bool CanExit => CanChangeState(Showing);

    public bool CanPause => CanChangeState(Showing);

    public bool CanResume => CanChangeState(PanelState.Pause);

    /// <summary>Whether the panel is in one of these states, or has made no transition yet.</summary>
    public bool CanChangeState(PanelState allowed) => allowed.HasFlag(CurrentPanelState);

    public bool Enter() => CanEnter && ChangeTo(PanelState.Enter, OnEnter, OnEnterEvent);

    public bool Exit() => CanExit && ChangeTo(PanelState.Exit, OnExit, OnExitEvent);

    public bool Pause() => CanPause && ChangeTo(PanelState.Pause, OnPause, OnPauseEvent);

    public bool Resume() => CanResume && ChangeTo(PanelState.Resume, OnResume, OnResumeEvent);

    protected override void Awake() => CanvasGroup.SetActive(false);

    protected virtual void OnEnter() => CanvasGroup.SetActive(true);

    protected virtual void OnExit() => CanvasGroup.SetActive(false);

    protected virtual void OnPause() => CanvasGroup.IgnoresInput = true;

    protected virtual void OnResume() => CanvasGroup.IgnoresInput = false;

    private bool ChangeTo(PanelState state, Action hook, Action? listeners)
    {
        if (Showing.HasFlag(state))
            RectTransform.BringToFront();

        hook();
        CurrentPanelState = state;
        listeners?.Invoke();
        return true;
    }
}
