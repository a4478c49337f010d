/*
 * Turns a value into bytes and back, choosing the codec from T itself and not from the runtime
 * type of the value, so that both directions agree.
 */
namespace Kestrow.Archive;

/// <summary>The codec of binary archives: the value's own if it has one, else the default formatter.</summary>
public static class BinarySerializer<T>
{
    private static readonly bool IsCustomSerializable = typeof(T).IsAssignableTo(typeof(IBinarySerializable));

    public static byte[]? Serialize(T? data) => data is null ? null : Payload.Capture(buffer =>
    {
        using var writer = new BinaryWriter(buffer);
        if (IsCustomSerializable)
            ((IBinarySerializable)data).Serialize(writer);
        else
            DefaultFormatter.Value.Serialize(writer, typeof(T), data);
    });

    public static T? Deserialize(byte[]? data)
    {
        // Null and zero-length data both count as no value, so neither codec has to cope with an
        // empty stream.
        if (data is not { Length: > 0 })
            return default;

        using var buffer = new MemoryStream(data);
        if (!IsCustomSerializable)
            return (T)DefaultFormatter.Value.Deserialize(buffer, typeof(T));

        using var reader = new BinaryReader(buffer);
        // Held through the interface, a struct is boxed once and Deserialize fills that box;
        // calling it on a T variable would fill a temporary copy.
        var value = (IBinarySerializable)Activator.CreateInstance<T>()!;
        value.Deserialize(reader);
        return (T)value;
    }
}
