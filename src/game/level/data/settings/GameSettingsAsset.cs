namespace Pelmora.Game.LevelPlay;

/// <summary>
/// The values that the game ships with. Shipped boards are proven against them: solve those again after a change.
/// </summary>
public static class GameSettingsAsset
{
    [Asset(GameSettings.AssetKey)]
    public static GameSettings Create() => new()
    {
        _metalSettings = new([.. PlateCatalogue.GeometricTypes.Select(type => new MetalConfig(type, Template(type)))]),
        _interestMetalSettings =
            new([.. PlateCatalogue.FigureTypes.Select(type => new InterestMetalConfig(type, Template(type)))]),
        _gravitySettings = Gravity(),
        _metalEffectSettings = Effects(),
        _shakeSettings = Shakes(),
        reviveShopConfig = new(
            lowConfig: ["bundle_1", "coin_1", "coin_2", "coin_3"],
            mediumConfig: ["bundle_1", "coin_2", "coin_3", "coin_4"],
            hightConfig: ["bundle_1", "coin_4", "coin_5", "coin_6"]),
        propShopConfig = new(
            lowConfig: ["offer_1", "coin_1", "coin_2", "coin_3"],
            mediumConfig: ["offer_1", "coin_2", "coin_3", "coin_4"],
            hightConfig: ["offer_1", "coin_4", "coin_5", "coin_6"]),
        elitePassSetting = SeasonTrack.Create(),
    };

    private static Func<Node> Template(MetalType type) => () => PieceTemplates.Plate(type);

    // A loose plate pushes itself off its support with a force of 0.06, which has to beat
    // friction x mass x gravity by a wide margin. The weight that one sees comes from gravity, not from the mass.
    private static GravitySystemSettings Gravity() => new()
    {
        linearDrag = 1.0f,
        angularDrag = 3.2f,
        gravityScale = 2.6f,
        mass = 0.04f,
        friction = 0.004f,
        bounciness = 0.18f,
    };

    private static MetalEffectSettings Effects() => new()
    {
        dropBombSmall = 20_000,
        dropBomb = 45_000,
        dropBombBig = 90_000,
        collisionTime = 0.35f,
        collisionSpeedSlow = 0.02f,
        collisionSpeedFast = 0.07f,
        collisionSpeedMedium = 0.2f,
        frictionTime = 0.3f,
        frictionAreaSmall = 0.3f,
        frictionAreaMedium = 1.2f,
        frictionAreaBig = 2.4f,
        frictionTriggerCycle = 0.5f,
        screwSpeedIn = -1.3f,
        screwSpeedOut = 1,
        screwEase = Ease.InOutSine,
        screwSpeedMove = 16,
        comboTimeout = 1.5f,
        comboUpgradeCount = 2,
        screwRadius = BoardMetrics.ScrewRadius,
        holeRadius = 26,
    };

    private static ShakeSettings Shakes() => new()
    {
        shakeConfigs = [Shake(0.03f, 0.15f), Shake(0.07f, 0.25f), Shake(0.14f, 0.4f)],
    };

    private static ShakeConfig Shake(float strength, float seconds) =>
        new(new Vector3(strength, strength, 0), seconds, FadeOut: true);
}
