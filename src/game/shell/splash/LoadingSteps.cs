using System.Collections;
using Kestrow.Host;

namespace Pelmora.Game.Splash;

/// <summary>Hands the game's settings asset to the managers that it configures.</summary>
public sealed class GameSettingsConfigModule : CoroutineModule
{
    public override string Name => "GameSetttingConfig";

    public override int Total => 20;

    protected override IEnumerator LoadWithCoroutine() =>
        ResourceLoader.LoadScriptAssetAsync<GameSettings>(GameSettings.AssetKey, GameStore.LoadGameSettingConfig);
}

/// <summary>Loads the player's progress.</summary>
public sealed class LevelRecordModule : TaskModule
{
    public override string Name => "LevelRecord";

    public override int Total => 15;

    protected override Task LoadLogic() => GameDataManager.LoadGameData();
}

/// <summary>Loads the level index.</summary>
public sealed class LevelConfigModule : CoroutineModule
{
    public override string Name => "LevelConfigModule";

    public override int Total => 30;

    protected override IEnumerator LoadWithCoroutine() => LevelResources.Assets.LoadLevelAsync();
}

/// <summary>Loads the player's season pass.</summary>
public sealed class ElitePassRecordModule : TaskModule
{
    public override string Name => "ElitePassRecord";

    public override int Total => 15;

    protected override Task LoadLogic() => ElitePassManager.LoadGameData();
}

/// <summary>Loads the goods catalogues, which also starts the purchase manager.</summary>
public sealed class GamePurchaseConfigModule : CoroutineModule
{
    public override string Name => "PurchaseConfig";

    public override int Total => 5;

    protected override IEnumerator LoadWithCoroutine()
    {
        yield return ResourceLoader.LoadScriptAssetAsync<GoodsSetting>(
            GoodsCatalogue.AssetKey, PurchaseManager.Instance.LoadGoodsConfigs);
        yield return ResourceLoader.LoadScriptAssetAsync<GoodsAppleIdSetting>(
            GoodsCatalogue.AppleIdAssetKey, PurchaseManager.Instance.LoadGoodsAppleID);
    }
}

/// <summary>Loads the home scene without showing it.</summary>
public sealed class SceneLoaderModule : TaskModule
{
    private Scene? _home;

    public override string Name => "SceneLoaderModule";

    public override int Total => 30;

    /// <returns>False when the home scene could not be loaded.</returns>
    public bool ActiveScene()
    {
        if (_home is null)
        {
            EngineLog.Error("The home scene could not be loaded.");
            return false;
        }

        _home.Activate();
        SceneManager.ActiveScene = _home;
        return true;
    }

    protected override async Task LoadLogic() => _home = await ScenesExtension.OpenSceneInActive(Scenes.Main);
}
