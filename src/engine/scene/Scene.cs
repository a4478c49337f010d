namespace Pelmora.Engine;

public enum SceneMode
{
    /// <summary>The scene replaces all loaded ones and becomes the active scene.</summary>
    Single,

    /// <summary>The scene joins the loaded ones.</summary>
    Additive,
}

/// <summary>A named group of top-level nodes that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly SceneMode _mode;

    internal Scene(string name, SceneMode mode, bool isActivated)
    {
        Name = name;
        _mode = mode;
        Root = Node.CreateSceneRoot(name, isActivated);
    }

    public string Name { get; }

    /// <summary>The parent of the scene's top-level nodes.</summary>
    public Node Root { get; }

    /// <summary>Brings a scene that was loaded without activation to life. Doing so again is harmless.</summary>
    public void Activate()
    {
        if (!Root.Active)
            SceneManager.Activate(this, _mode);
    }
}
