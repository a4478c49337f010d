namespace Pelmora.DevTools;

/// <summary>How an immediate-mode control or group looks, in design units.</summary>
public sealed record GuiStyle
{
    public Look Look { get; init; } = Look.None;

    public Insets Padding { get; init; }

    /// <summary>The gap between the members of a group.</summary>
    public float Spacing { get; init; } = 3;

    /// <summary>The width of a group in this style, whatever its options ask.</summary>
    public float? FixedWidth { get; init; }

    public float FontSize { get; init; } = 13;

    public SKColor Colour { get; init; } = SKColors.White;

    public TextAlign Align { get; init; } = TextAlign.Left;

    public bool IsBold { get; init; }

    public bool Wraps { get; init; }

    public bool IsRich { get; init; }

    /// <summary>The sign of a toggle.</summary>
    public MarkShape Mark { get; init; }
}

/// <summary>The styles that controls take when they are given none.</summary>
public static class GuiSkin
{
    private const float Radius = 4;

    public static readonly GuiStyle Group = new();

    public static readonly GuiStyle Label = new() { Wraps = true };

    public static readonly GuiStyle Button = new()
    {
        Look = DebugTheme.CommonButton with { Radius = Radius },
        Padding = (6, 3),
        Align = TextAlign.Centre,
    };

    public static readonly GuiStyle Toggle = new()
    {
        Look = DebugTheme.QuietButton with { Radius = Radius },
        Padding = 2,
        Mark = MarkShape.CheckBox,
    };

    public static readonly GuiStyle TextField = new()
    {
        Look = DebugTheme.Input with { Radius = Radius },
        Padding = (5, 1),
    };

    public static readonly GuiStyle Box = new() { Look = DebugTheme.BorderBox with { Radius = Radius }, Padding = 4 };

    public static readonly GuiStyle Window = new() { Look = DebugTheme.Window with { Radius = 8 }, Padding = (10, 6) };

    public static readonly GuiStyle WindowTitle = new() { Align = TextAlign.Centre, IsBold = true };

    /// <summary>The background of the chosen cell of a selection grid.</summary>
    public static readonly Look Chosen = DebugTheme.PrimaryButton with { Radius = Radius };
}
