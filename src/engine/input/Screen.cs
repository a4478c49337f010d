namespace Pelmora.Engine;

/// <summary>The fixed portrait screen that the game is laid out on, whatever the size of the window.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    /// <summary>Screen units to an inch, on the phone that this screen stands for.</summary>
    public const float Dpi = 480;

    /// <summary>Screen units to a world unit: the camera sees ten world units from top to bottom.</summary>
    public const float UnitsPerWorldUnit = 192;

    /// <summary>The strip at the bottom that is kept free for the banner.</summary>
    public const float BannerHeight = 150;

    /// <summary>Where the safe area ends, measured from the bottom edge: a window has no notch.</summary>
    public const float SafeAreaTop = Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>What the screen is shown in.</summary>
    public static IScreenWindow Window { get; set; } = new NoWindow();
}
