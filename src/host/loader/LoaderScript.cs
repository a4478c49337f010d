namespace Kestrow.Host;

/// <summary>Keeps the node of a loading screen alive while the scenes change under it.</summary>
public sealed class LoaderScript : Component
{
    protected override void Awake() => Node.KeepAcrossScenes();
}
