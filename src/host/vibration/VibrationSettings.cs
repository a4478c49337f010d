namespace Kestrow.Host;

/// <summary>The custom vibrations that can be played by index.</summary>
public sealed class VibrationSettings : PreferenceSettings<VibrationSettings>
{
    public AndroidLevel[]? AndroidLevels { get; set; }

    public AppleLevel[]? AppleLevels { get; set; }

    public override string ToString() =>
        $"AndroidLevels:共 {AndroidLevels?.Length ?? 0}档\n AppleLevels: 共 {AppleLevels?.Length ?? 0} 档";
}
