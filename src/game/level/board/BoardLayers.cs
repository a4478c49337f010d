namespace Pelmora.Game.LevelPlay;

/// <summary>The physics layers of a board. A plate meets screws, sensors and the plates of its own layer.</summary>
public static class BoardLayers
{
    public static readonly int Hole = PhysicsLayers.Define("Hole");
    public static readonly int Screw = PhysicsLayers.Define("Screw");

    /// <summary>Keys and the walls at the screen's edges.</summary>
    public static readonly int Sensor = PhysicsLayers.Define("Sensor");

    private static readonly int[] Metals = [.. Enumerable.Range(1, BoardMetrics.LayerCount).Select(DefineMetal)];

    public static int HoleMask { get; } = PhysicsLayers.Mask(Hole);

    public static int ScrewMask { get; } = PhysicsLayers.Mask(Screw);

    public static int MetalMask { get; } = PhysicsLayers.Mask(Metals);

    /// <returns>None when there is no such plate layer.</returns>
    public static int? Metal(int plateLayer) =>
        plateLayer >= 1 && plateLayer <= Metals.Length ? Metals[plateLayer - 1] : null;

    private static int DefineMetal(int plateLayer)
    {
        int layer = PhysicsLayers.Define($"Metal{plateLayer}");
        PhysicsLayers.LetMeet(layer, layer);
        PhysicsLayers.LetMeet(layer, Screw);
        PhysicsLayers.LetMeet(layer, Sensor);
        return layer;
    }
}
