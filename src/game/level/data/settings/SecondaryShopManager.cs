namespace Pelmora.Game.LevelPlay;

/// <summary>Parts of the store ids that a secondary shop lists, for each pay tier.</summary>
public sealed record SecondaryShopConfigSettings(string[] lowConfig, string[] mediumConfig, string[] hightConfig);

/// <summary>Holds what the shop lists when it is opened from a revive or from a prop.</summary>
public static class SecondaryShopManager
{
    private static SecondaryShopConfigSettings _reviveShopConfig = new([], [], []);
    private static SecondaryShopConfigSettings _propShopConfig = new([], [], []);

    public static void SaveSettings(GameSettings? settings)
    {
        settings = GameSettings.Require(settings);
        _reviveShopConfig = GameSettings.Require(settings.reviveShopConfig, "ReviveShopSettings");
        _propShopConfig = GameSettings.Require(settings.propShopConfig, "PropShopSettings");
    }

    public static List<string> GetReviveShopConfig(PayTag tag) => ListFor(tag, _reviveShopConfig);

    public static List<string> GetPropShopConfig(PayTag tag) => ListFor(tag, _propShopConfig);

    private static List<string> ListFor(PayTag tag, SecondaryShopConfigSettings config) => tag switch
    {
        PayTag.Medium => [.. config.mediumConfig],
        PayTag.High => [.. config.hightConfig],
        _ => [.. config.lowConfig],
    };
}
