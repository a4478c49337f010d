namespace Kestrow.Archive;

/// <summary>The codec of a custom kind of object archive.</summary>
public interface IObjectArchiveDelegate<T>
{
    /// <summary>The file's bytes; none deletes the file.</summary>
    byte[]? ObjectSerialize(T data);

    T? DeserializeObject(byte[] data);
}
