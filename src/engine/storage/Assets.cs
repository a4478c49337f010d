namespace Pelmora.Engine;

/// <summary>What ships with the game: the files of the assets folder, and templates and settings made by key.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Func<object>> Makers = [];
    private static readonly List<(string Prefix, Func<string, object?> Find)> Sources = [];

    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>
    /// Registers how an asset is made. Every load calls the maker, so a node template gives a new copy.
    /// </summary>
    public static void Register(string key, Func<object> make) => Makers[key] = make;

    /// <summary>
    /// Serves all keys with a prefix; <paramref name="find"/> gets the rest of the key and may answer none.
    /// </summary>
    public static void RegisterSource(string prefix, Func<string, object?> find) => Sources.Add((prefix, find));

    public static T? Find<T>(string key) where T : class
    {
        if (Makers.TryGetValue(key, out var make))
            return make() as T;

        return Sources
            .Where(source => key.StartsWith(source.Prefix, StringComparison.Ordinal))
            .Select(source => source.Find(key[source.Prefix.Length..]) as T)
            .FirstOrDefault(asset => asset is not null);
    }

    public static T Load<T>(string key) where T : class =>
        Find<T>(key) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} asset \"{key}\".");

    /// <summary>Completes in a later frame, never inline; fails when there is no such asset.</summary>
    public static async Task<T> LoadAsync<T>(string key) where T : class
    {
        await Wait.NextFrame();
        return Load<T>(key);
    }

    /// <summary>The form of an asynchronous load that a routine can yield.</summary>
    public static AssetRequest Request<T>(string key) where T : class => new(() => Find<T>(key));

    /// <summary>Makes a copy of a node template under a parent, or at the top level of the active scene.</summary>
    public static Node Instantiate(string key, Node? parent = null, bool active = true)
    {
        var node = Load<Node>(key);
        node.Active = active;
        return node.AddTo(parent ?? SceneManager.ActiveScene.Root);
    }

    /// <param name="path">Relative to the assets folder, with forward slashes.</param>
    public static bool Exists(string path) => File.Exists(Path.Combine(Folder, path));

    /// <inheritdoc cref="Exists"/>
    /// <returns>None when there is no such file.</returns>
    public static byte[]? ReadBytes(string path) => Exists(path) ? File.ReadAllBytes(Path.Combine(Folder, path)) : null;

    /// <inheritdoc cref="ReadBytes"/>
    public static string? ReadText(string path) => Exists(path) ? File.ReadAllText(Path.Combine(Folder, path)) : null;
}

/// <summary>A load that is done from the next frame on.</summary>
public sealed class AssetRequest(Func<object?> load) : WaitInstruction
{
    private readonly int _requestedInFrame = Time.FrameCount;
    private readonly Lazy<object?> _asset = new(load);

    public bool IsDone => Time.FrameCount > _requestedInFrame;

    /// <summary>None until the load is done, and when there is no such asset.</summary>
    public object? Asset => IsDone ? _asset.Value : null;

    public override bool KeepWaiting => !IsDone;
}
