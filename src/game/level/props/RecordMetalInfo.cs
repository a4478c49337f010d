namespace Pelmora.Game.LevelPlay;

/// <summary>A plate as the undo snapshot keeps it.</summary>
public class RecordMetalInfo : IBaseInfo
{
    public MetalType Type;
    public Vector3Serialization Rotation = new();
    public int ScaleX;
    public int Layer;
    public int HoleRuleIndex;

    /// <summary>The sliding push that the plate had chosen.</summary>
    public Vector2 Force;

    public BodyType RigidbodyType;
    public List<Vector3Serialization> HoleList = [];
}
