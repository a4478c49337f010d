namespace Kestrow.Archive;

/// <summary>A value that writes and reads its own binary file; it needs a parameterless constructor.</summary>
public interface IBinarySerializable
{
    void Serialize(BinaryWriter writer);

    void Deserialize(BinaryReader reader);
}
