namespace Pelmora.Game.Shell;

/// <summary>Makes nodes from the game's templates and loads its pictures, by name.</summary>
public sealed class ResourceLoad
{
    public const string TemplatePrefix = "prefab_";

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

    public void RemoveGameObject(Node? obj) => obj?.Destroy();
}
