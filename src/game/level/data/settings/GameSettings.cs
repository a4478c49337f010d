namespace Pelmora.Game.LevelPlay;

/// <summary>
/// The settings asset of the game. <see cref="GameStore"/> hands each part to its holder at start-up.
/// </summary>
public sealed class GameSettings
{
    public const string AssetKey = "asset_GameSettings";

    public MetalSettings? _metalSettings;
    public InterestMetalSettings? _interestMetalSettings;
    public GravitySystemSettings? _gravitySettings;
    public MetalEffectSettings? _metalEffectSettings;
    public ShakeSettings? _shakeSettings;
    public SecondaryShopConfigSettings? reviveShopConfig;
    public SecondaryShopConfigSettings? propShopConfig;
    public ElitePassSetting? elitePassSetting;

    /// <summary>How every holder refuses a missing asset or a missing part of it.</summary>
    public static T Require<T>(T? part, string name = nameof(GameSettings)) where T : class =>
        part ?? throw new ArgumentException($"参数错误！{name} 不可为空!");
}
