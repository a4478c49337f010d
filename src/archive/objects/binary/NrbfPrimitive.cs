/*
 * Tables the primitives that a binary archive can store. NrbfMember finds the entry for a field or
 * its elements, NrbfWriter emits the entry's code and values, and NrbfMember reads stored arrays
 * back through it.
 */
using System.Formats.Nrbf;

namespace Kestrow.Archive;

/// <summary>One primitive type of the MS-NRBF format: its code, and how it is written and read in arrays.</summary>
internal sealed record NrbfPrimitive(
    Type Type,
    byte Code,
    Action<BinaryWriter, object> Write,
    Func<object, object?> ReadArray)
{
    private static readonly NrbfPrimitive[] All =
    [
        Define<bool>(1, (writer, value) => writer.Write(value)),
        Define<byte>(2, (writer, value) => writer.Write(value)),
        Define<double>(6, (writer, value) => writer.Write(value)),
        Define<short>(7, (writer, value) => writer.Write(value)),
        Define<int>(8, (writer, value) => writer.Write(value)),
        Define<long>(9, (writer, value) => writer.Write(value)),
        Define<float>(11, (writer, value) => writer.Write(value)),
    ];

    /// <summary>
    /// The match is exact: an enum or a uint finds nothing, and NrbfMember then refuses the field.
    /// </summary>
    public static NrbfPrimitive? Find(Type type) => Array.Find(All, primitive => primitive.Type == type);

    /// <summary>
    /// Adapts a typed writer to boxed values, which must be exactly T to unbox. ReadArray yields
    /// null for an array of another element type, which NrbfMember reports as a mismatch.
    /// </summary>
    private static NrbfPrimitive Define<T>(byte code, Action<BinaryWriter, T> write) => new(
        typeof(T),
        code,
        (writer, value) => write(writer, (T)value),
        record => (record as SZArrayRecord<T>)?.GetArray());
}
