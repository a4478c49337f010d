namespace UI.Settings;

/// <summary>The layouts of the debug box. An asset under the name "DebugSettings" replaces the built-in ones.</summary>
public sealed record DebugSettings(Func<Widget>? DebugBoxLayout, Func<Widget>? SingleWindowLayout)
{
    public const float ResolutionX = Screen.Width;
    public const float ResolutionY = Screen.Height;

    public static DebugSettings Load() =>
        Assets.Find<DebugSettings>(nameof(DebugSettings)) ?? new(DebugLayouts.Overlay, DebugLayouts.SingleWindow);

    public bool IsValid() => DebugBoxLayout is not null && SingleWindowLayout is not null;
}
