using Pelmora.Game.Shell;
using Vorn.Box;

namespace Pelmora.App;

/// <summary>The start-up steps of each load phase, in their order. The host finds them by name.</summary>
public static class AutoRegistry
{
    public static void InitializedWhenAfterAssembliesLoaded()
    {
        Log.Install();
        KestrowRuntime.Initialized();
    }

    [EngineHook]
    public static void InitializedWhenBeforeSceneLoad()
    {
        GameManager.InitializeGame();
        DebugBox.SetLogCache(false, 0);
        new Target33CompatModule().OnInitialized();
    }
}
