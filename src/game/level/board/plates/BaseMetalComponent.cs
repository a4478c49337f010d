namespace Pelmora.Game.LevelPlay;

/// <summary>The base of every plate.</summary>
public abstract class BaseMetalComponent : Component
{
    /// <summary>The level entry that the plate was built from; none before it is built.</summary>
    protected MetalInfo? _metalInfo;

    /// <param name="callback">Called when the plate has left the board.</param>
    /// <param name="normalBoard">False makes a plate for show: it stands still and is never removed.</param>
    public abstract void OnInitialized(MetalInfo info, Action<MetalShapeComponent>? callback, bool normalBoard);

    public new abstract MetalType GetType();

    public abstract MetalInfo GetInfo();

    public abstract void SetTransparent(bool isTrans);
}
