namespace Pelmora.DevTools;

/// <summary>The dark theme that both debug boxes share. It owes nothing to the game's kit.</summary>
public static class DebugTheme
{
    public static readonly SKColor Accent = 0xFF3B74E0;
    public static readonly SKColor Line = 0xFF394050;
    public static readonly SKColor Muted = 0xFF97A0B3;
    public static readonly SKColor Grey = 0xFF808080;
    public static readonly SKColor Yellow = 0xFFFFEB04;

    public static readonly Look Window = new(0xFF1D2027, Radius: 18) { Border = 0xFF4A5265 };
    public static readonly Look TitleBar = new(0xFF14161B, Radius: 16) { HasSquareBottom = true };
    public static readonly Look BorderBox = new(0xFF121419, Radius: 10) { Border = Line };
    public static readonly Look Divider = new(Line);
    public static readonly Look Selection = new(0xFF263A61, Radius: 6);
    public static readonly Look Input = BorderBox with { Pressed = 0xFF1B2436 };
    public static readonly Look LightInput = new(SKColors.White, Radius: 12);

    public static readonly Look CommonButton = new(0xFF323947, Radius: 8)
    {
        Hovered = 0xFF414A5C,
        Pressed = 0xFF282D39,
    };

    public static readonly Look PrimaryButton = new(Accent, Radius: 8) { Hovered = 0xFF5288EE, Pressed = 0xFF2F5FBA };

    /// <summary>The selected tab is the disabled one.</summary>
    public static readonly Look TabBar = new(0xFF272C37, Radius: 8)
    {
        Hovered = CommonButton.Hovered,
        Pressed = CommonButton.Pressed,
        Disabled = Accent,
    };

    /// <summary>Shows only under the pointer.</summary>
    public static readonly Look QuietButton = CommonButton with { Fill = SKColors.Transparent };

    public static readonly Look CloseButton = QuietButton with { Hovered = 0xFF6A3030, Pressed = 0xFF842525 };

    /// <summary>Plain white text on one line. The tools show foreign text, so tags are not obeyed.</summary>
    public static TextStyle Text(float size, bool isBold = false) => new(size)
    {
        Weight = isBold ? FontWeight.ExtraBold : FontWeight.SemiBold,
        Fallback = FallbackFont.SimplifiedChinese,
        Align = TextAlign.Left,
        LineHeight = 1.3f,
        Wraps = false,
        SmallestSize = size,
        IsRich = false,
    };
}
