namespace Pelmora.Game.LevelPlay;

/// <summary>Anything that has a place on a board.</summary>
public class IBaseInfo
{
    /// <summary>The position in the board's local space.</summary>
    public Vector3Serialization Pos = new();
}

/// <summary>A hole in the board.</summary>
public class HoleInfo : IBaseInfo
{
    public HoleSelect type;
}

/// <summary>A screw, which starts in a hole and may be locked.</summary>
public class ScrewInfo : IBaseInfo
{
    public LockState lockType;

    /// <summary>Where the key lies; not read for a free screw.</summary>
    public Vector3Serialization keyPos = new();
}

/// <summary>A plate as the board starts.</summary>
public class MetalInfo : IBaseInfo
{
    public MetalType type;

    /// <summary>Euler angles in degrees; z also bounds the plate's swing.</summary>
    public Vector3Serialization rotation = new();

    /// <summary>-1 mirrors the plate.</summary>
    public int scaleX;

    /// <summary>1 to 10; plates collide only within a layer, and higher layers cover lower ones.</summary>
    public int layer;

    public int holeRuleIndex;

    /// <summary>Moves the hole markers, when it has exactly one position for each of them.</summary>
    public List<Vector3Serialization> holeList = [];
}
