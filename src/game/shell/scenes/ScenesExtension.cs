namespace Pelmora.Game.Shell;

/// <summary>
/// Switches between the scenes. Each is loaded once and then only hidden and shown, keeping its state.
/// </summary>
public static class ScenesExtension
{
    private static readonly Dictionary<Scenes, Scene> sceneData = [];

    static ScenesExtension() => SceneManager.ActiveSceneChanged += OnActiveSceneChanged;

    /// <summary>
    /// Makes a scene the active one and then runs the action: at once if the scene is already loaded.
    /// </summary>
    /// <param name="scene">It must not be opened again while its first load is running.</param>
    /// <param name="action">Not run when the load fails.</param>
    /// <param name="isAdd">False makes a first load replace the loaded scenes.</param>
    public static void OpenScene(Scenes scene, Action? action = null, bool isAdd = true)
    {
        Open().Forget();

        async Task Open()
        {
            SceneManager.ActiveScene = await Load(scene, isAdd ? SceneMode.Additive : SceneMode.Single, activate: true);
            action?.Invoke();
        }
    }

    /// <summary>Loads a scene that will replace the loaded ones when it is activated.</summary>
    public static Task<Scene> OpenSceneInActive(Scenes scene) => Load(scene, SceneMode.Single, activate: false);

    private static async Task<Scene> Load(Scenes scene, SceneMode mode, bool activate)
    {
        if (!sceneData.TryGetValue(scene, out var loaded) || loaded.Root.IsDestroyed)
            sceneData[scene] = loaded = await SceneManager.LoadAsync(scene + SceneManager.Extension, mode, activate);
        return loaded;
    }

    private static void OnActiveSceneChanged(Scene previous, Scene next)
    {
        SetRootsActive(previous, false);
        SetRootsActive(next, true);
    }

    private static void SetRootsActive(Scene scene, bool active)
    {
        if (scene.Name.Length == 0)
            return;

        foreach (var root in scene.Root.Children.ToArray())
            root.Active = active;
    }
}
