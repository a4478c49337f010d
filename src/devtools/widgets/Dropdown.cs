namespace Pelmora.DevTools;

/// <summary>A button that shows one of some choices and opens a menu of all of them.</summary>
public class Dropdown<T> : DebugButton
{
    private const float ChoiceHeight = 52;
    private const int MostChoicesInView = 10;
    private const float MenuPadding = 8;

    private readonly IReadOnlyList<T> _choices;

    public Dropdown(IReadOnlyList<T> choices, T value)
        : base("", DebugTheme.Text(UIFactory.TextSize), DebugTheme.CommonButton)
    {
        _choices = choices;
        Value = value;
        Padding = new Insets(Left: 14, Right: 46);
        MinSize = new Vector2(140, UIFactory.ButtonHeight);
        Add(new Mark { Shape = MarkShape.Chevron }.Sized(UIFactory.TextSize).Floating(Anchor.Right, x: -12));
    }

    /// <summary>Raised by a choice in the menu, not by setting <see cref="Value"/>.</summary>
    public event Action? Changed;

    public T Value
    {
        get;
        set
        {
            field = value;
            Caption.Text = $"{value}";
        }
    }

    /// <summary>Shows a dash in place of the value until a choice is made.</summary>
    public void ShowMixedValue() => Caption.Text = "—";

    protected override void OnClick()
    {
        var canvas = FindInParents<Canvas>()!;
        var backdrop = new DebugButton("", Caption.Style, Look.None).Stretched();
        var popup = new Widget { backdrop }.AsBackground();
        backdrop.Clicked += popup.Destroy;

        var list = Pane.Column(0, [.. _choices.Select(choice => MakeChoice(choice, popup))]);
        var size = new Vector2(
            Math.Max(Size.X, list.Measure(Vector2.PositiveInfinity).X + DebugScrollView.BarWidth + 2 * MenuPadding),
            Math.Min(_choices.Count, MostChoicesInView) * ChoiceHeight + 2 * MenuPadding);
        var centre = canvas.ToLocal(ToWorld(LocalBounds.Min)) + size * new Vector2(0.5f, -0.5f);
        var reach = Vector2.Max(Vector2.Zero, (Screen.Size - size) / 2);
        centre = Vector2.Clamp(centre, -reach, reach);

        var menu = Pane.BorderBox(new DebugScrollView(list), MenuPadding).Stretched(Axes.None);
        canvas.Add(popup.With(menu.Sized(size.X, size.Y).Floating(Anchor.Centre, centre.X, centre.Y)));
    }

    private DebugButton MakeChoice(T choice, Node menu)
    {
        var look = Equals(choice, Value) ? DebugTheme.Selection : DebugTheme.QuietButton;
        var button = new DebugButton($"{choice}", Caption.Style, look) { Height = ChoiceHeight, Padding = (12, 0) };
        button.Clicked += () =>
        {
            menu.Destroy();
            Value = choice;
            Changed?.Invoke();
        };
        return button.Stretched(Axes.Horizontal);
    }
}
