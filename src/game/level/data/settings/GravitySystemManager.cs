namespace Pelmora.Game.LevelPlay;

/// <summary>Holds the plate physics.</summary>
public static class GravitySystemManager
{
    private static GravitySystemSettings? _gravitySettings;

    public static void SaveSettings(GameSettings? settings) =>
        _gravitySettings = GameSettings.Require(settings)._gravitySettings;

    /// <returns>None when the asset has no such part; plates then keep the physics of their templates.</returns>
    public static GravitySystemSettings? GetGravityConfig() => _gravitySettings;
}
