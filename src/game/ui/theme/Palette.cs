namespace Pelmora.Game.UI;

/// <summary>The colours that are not a <see cref="Tone"/>.</summary>
public static class Palette
{
    public static readonly SKColor Ink = 0xFF2B1F4A;
    public static readonly SKColor Cream = 0xFFFFF9EA;
    public static readonly SKColor DarkCream = 0xFFFBE8C4;
    public static readonly SKColor Sand = 0xFFF3D39A;
    public static readonly SKColor Brown = 0xFF7A4A26;
    public static readonly SKColor Night = 0xFF191447;
    public static readonly SKColor Glow = 0xFFFFF3B0;
    public static readonly SKColor Shadow = 0x59120C33;

    /// <summary>What lies over the screen behind a dialog.</summary>
    public static readonly SKColor Dimming = 0xC80D0930;
}
