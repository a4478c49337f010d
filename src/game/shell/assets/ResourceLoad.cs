namespace Pelmora.Game.Shell;

/// <summary>Makes nodes from the game's templates and loads its pictures, by name.</summary>
public sealed class ResourceLoad
{
    public const string TemplatePrefix = "prefab_";
    public const string AtlasPrefix = "spriteatlas_";
    public const string TexturePrefix = "texture_";

    /// <summary>How many holders each picture that was loaded here has left.</summary>
    private readonly Dictionary<Picture, int> _holders = [];

    private ResourceLoad() { }

    public static ResourceLoad Instance { get; } = new();

    /// <summary>Makes a node in a later frame, under a parent or else at the top level of the active scene.</summary>
    /// <returns>A task that fails when there is no such template; the action is not called then.</returns>
    public async Task InstantiateAsync(string name, Node? parent, Action<Node>? action, bool isActive)
    {
        await Wait.NextFrame();
        var node = Assets.Instantiate(TemplatePrefix + name, parent, isActive);
        action?.Invoke(node);
    }

    public Node InstantiateSync(string name, Node? parent) => Assets.Instantiate(TemplatePrefix + name, parent);

    public SKRuntimeEffect LoadShader(string name) => Assets.Load<SKRuntimeEffect>(name);

    /// <param name="atla">A folder of the art.</param>
    /// <param name="name">A picture in it.</param>
    public Picture LoadSprite(string atla, string name) => Hold($"{AtlasPrefix}{atla}[{name}]");

    public Picture LoadUnPackSprite(string name) => LoadTexture(name);

    public Picture LoadTexture(string name) => Hold(TexturePrefix + name);

    public void RemoveGameObject(Node? obj) => obj?.Destroy();

    /// <summary>Frees a picture's baked images once the last of those who loaded it has let go.</summary>
    public void RemoveSprite(Picture? sprite)
    {
        if (sprite is null || !_holders.Remove(sprite, out int holders))
            return;

        if (holders > 1)
            _holders[sprite] = holders - 1;
        else
            sprite.ReleaseImages();
    }

    /// <inheritdoc cref="RemoveSprite"/>
    public void RemoveTexture(Picture? texture) => RemoveSprite(texture);

    private Picture Hold(string key)
    {
        var picture = Assets.Load<Picture>(key);
        _holders[picture] = _holders.GetValueOrDefault(picture) + 1;
        return picture;
    }
}
