namespace Pelmora.Engine;

/// <summary>Loads scenes by key and knows which of them is the active one.</summary>
public static class SceneManager
{
    /// <summary>The ending of a scene's asset key; the rest is the scene's name.</summary>
    public const string Extension = ".scene";

    private static readonly List<Scene> Scenes = [];
    private static Scene _active = new("", SceneMode.Single, isActivated: true);

    static SceneManager()
    {
        Scenes.Add(Persistent);
        Scenes.Add(_active);
    }

    /// <summary>Raised with the old and the new scene; an old scene that was unloaded has no nodes left.</summary>
    public static event Action<Scene, Scene>? ActiveSceneChanged;

    /// <summary>Holds the nodes that live until the application ends.</summary>
    public static Scene Persistent { get; } = new("Persistent", SceneMode.Additive, isActivated: true);

    public static IReadOnlyList<Scene> Loaded => Scenes;

    public static Scene ActiveScene
    {
        get => _active;
        set
        {
            var previous = _active;
            _active = value;
            if (previous != value)
                ActiveSceneChanged?.Invoke(previous, value);
        }
    }

    /// <summary>Builds the scene whose content is the node template registered under <paramref name="key"/>.</summary>
    public static Scene Load(string key, SceneMode mode, bool activate = true)
    {
        var scene = new Scene(Path.GetFileNameWithoutExtension(key), mode, isActivated: false);
        scene.Root.Add(Assets.Load<Node>(key));
        if (activate)
            scene.Activate();
        return scene;
    }

    public static async Task<Scene> LoadAsync(string key, SceneMode mode, bool activate = true)
    {
        await Wait.NextFrame();
        return Load(key, mode, activate);
    }

    /// <summary>Every node and component of a type in the loaded scenes, active or not.</summary>
    public static IEnumerable<T> FindAll<T>() where T : class => Scenes.SelectMany(scene => scene.Root.FindAll<T>());

    internal static void Activate(Scene scene, SceneMode mode)
    {
        if (mode == SceneMode.Single)
        {
            foreach (var replaced in Scenes.FindAll(loaded => loaded != Persistent))
            {
                replaced.Root.Destroy();
                Scenes.Remove(replaced);
            }

            ActiveScene = scene;
        }

        Scenes.Add(scene);
        scene.Root.Active = true;
    }
}
