namespace Pelmora.Game.LevelPlay;

/// <summary>Hands the parts of the settings asset to the holders that the game reads from then on.</summary>
public static class GameStore
{
    public static void LoadGameSettingConfig(GameSettings? settings)
    {
        MetalConfigManager.SaveSettings(settings);
        InterestConfigManager.SaveSettings(settings);
        GravitySystemManager.SaveSettings(settings);
        MetalEffectManager.SaveSettings(settings);
        ShakeManager.SaveSettings(settings);
        SecondaryShopManager.SaveSettings(settings);
        ElitePassManager.SaveSettings(settings);
    }
}
