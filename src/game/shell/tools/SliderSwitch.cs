namespace Pelmora.Game.Shell;

/// <summary>
/// The behaviour of an on/off switch: it moves the knob, swaps the markers and reports the player's flips.
/// </summary>
/// <param name="toggle">What the player taps.</param>
/// <param name="targetObject">The knob, placed where it rests at either end; on is to the right.</param>
/// <param name="openObject">Shown while on.</param>
/// <param name="closeObject">Shown while off.</param>
public sealed class SliderSwitch(Toggle toggle, Node targetObject, Node openObject, Node closeObject) : Component
{
    private Vector2 onPosition;
    private Action<bool>? _action;
    private bool isInit;

    /// <summary>Drives a switch of the kit and attaches itself to it.</summary>
    public SliderSwitch(Switch look) : this(look, look.Knob, look.OnTrack, look.OffTrack) => look.Add(this);

    public Toggle Toggle => toggle;

    public bool isSwitchOn => toggle.IsOn;

    /// <summary>Sets the callback for the player's flips.</summary>
    public void SliderChange(Action<bool>? action) => _action = action;

    /// <summary>Sets the state without calling back.</summary>
    public void InitState(bool open)
    {
        isInit = toggle.IsOn != open;
        toggle.IsOn = open;
        targetObject.Active = true;
        Show(open);
    }

    protected override void Awake()
    {
        onPosition = targetObject.LocalPosition with { X = Math.Abs(targetObject.LocalPosition.X) };
        toggle.ValueChanged += OnToggleValueChanged;
    }

    private void OnToggleValueChanged(bool newValue)
    {
        if (isInit)
            isInit = false;
        else
            SlideObject(newValue);
    }

    private void SlideObject(bool open)
    {
        Show(open);
        _action?.Invoke(open);
    }

    private void Show(bool open)
    {
        openObject.Active = open;
        closeObject.Active = !open;
        targetObject.LocalPosition = open ? onPosition : onPosition with { X = -onPosition.X };
    }
}
