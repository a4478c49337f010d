namespace Pelmora.Engine;

/// <summary>A widget that can be clicked. It has no look of its own: its children are that.</summary>
public class Button : Widget, IPressable
{
    /// <summary>However small it looks, it answers on an area of this side.</summary>
    private const float SmallestTarget = 96;

    public Button() => BlocksInput = true;

    public event Action? Clicked;

    public bool IsPressed { get; private set; }

    protected internal override Box HitBox => Box.Around(Vector2.Zero, Vector2.Max(Size, new Vector2(SmallestTarget)));

    public void RemoveListeners() => Clicked = null;

    void IPressable.SetPressed(bool isPressed)
    {
        if (IsPressed == isPressed)
            return;

        IsPressed = isPressed;
        OnPressedChanged();
    }

    void IPressable.Click(Vector2 position) => OnClick();

    protected virtual void OnPressedChanged() { }

    protected virtual void OnClick() => EngineLog.Raise(Clicked);
}

/// <summary>A button that flips between on and off.</summary>
public class Toggle : Button
{
    public event Action<bool>? ValueChanged;

    /// <summary>Setting another value raises <see cref="ValueChanged"/>.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            EngineLog.Raise(ValueChanged, value);
        }
    }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
