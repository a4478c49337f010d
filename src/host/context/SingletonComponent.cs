namespace Kestrow.Host;

/// <summary>A component of which there is one, made on first use and kept across scenes. Main thread only.</summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance.IsAlive()
        ? _instance
        : _instance = SceneManager.FindAll<T>().FirstOrDefault() ?? CreateNewSingleton();

    public static bool Exists => _instance.IsAlive();

    public static void DestroySingleton()
    {
        if (_instance.IsAlive())
            _instance.Node.Destroy();

        _instance = null;
    }

    protected static T CreateNewSingleton()
    {
        var component = new T();
        new Node(component.GetObjectName()).With(component).KeepAcrossScenes();
        return component;
    }

    protected virtual string GetObjectName() => typeof(T).Name;

    protected override void Awake()
    {
        if (Exists && _instance != this)
            Node.Destroy();
        else
            _instance = (T)this;
    }
}
