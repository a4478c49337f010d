/*
 * Keeps the effect part of the settings asset in one static field; GetEffectConfig throws until
 * SaveSettings has stored one.
 */
namespace Pelmora.Game.LevelPlay;

/// <summary>Holds the effect settings.</summary>
public static class MetalEffectManager
{
    private static MetalEffectSettings? _settings;

    public static void SaveSettings(GameSettings? settings) =>
        _settings = GameSettings.Require(settings)._metalEffectSettings;

    public static MetalEffectSettings GetEffectConfig() => GameSettings.Require(_settings, nameof(MetalEffectSettings));
}
