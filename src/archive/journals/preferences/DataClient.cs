/*
 * Maps value types and stored type ids to the same set of coders, so that a value can be coded by
 * its static type or by the id found in a record. A legacy record is a flag word, a type byte, the
 * key's length, the key in UTF-8 and the value. ToFlag gives the length that ReadBytes and
 * FromBytes need to find where the value ends.
 */
using System.Buffers.Binary;
using System.Text;

namespace Kestrow.Archive;

/// <summary>Finds the coder of a preference value, and reads the records of the older file format.</summary>
internal static class DataClient
{
    /// <summary>The size of the word that opens a legacy record.</summary>
    public const int FlagSize = sizeof(int);

    /// <summary>
    /// Shares the flag word with the length, which therefore has to stay below this bit.
    /// </summary>
    private const int DeletedBit = 1 << 30;
    private const int TypeAndKeySize = sizeof(byte) + sizeof(int);

    private static readonly Dictionary<Type, IDataCoder> DataCoders = new()
    {
        [typeof(bool)] = new BoolDataCoder(),
        [typeof(int)] = new IntDataCoder(),
        [typeof(float)] = new FloatDataCoder(),
        [typeof(long)] = new LongDataCoder(),
        [typeof(double)] = new DoubleDataCoder(),
        [typeof(string)] = new TextDataCoder(),
        [typeof(byte[])] = new BytesDataCoder(),
    };

    /// <summary>
    /// Must stay below DataCoders, since static fields are initialised in textual order. Two coders
    /// with one id would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<byte, IDataCoder> CodersById =
        DataCoders.Values.ToDictionary(coder => coder.GetTypeId());

    /// <summary>
    /// A type without a coder gives null and is reported as unsupported; the last case catches a
    /// table entry whose coder is for another type.
    /// </summary>
    public static IDataCoder<T> GetDataCoder<T>() => DataCoders.GetValueOrDefault(typeof(T)) switch
    {
        IDataCoder<T> coder => coder,
        null => throw new NotSupportedException($"Not supported type {typeof(T).Name}."),
        _ => throw new ArgumentException($"The IDataCoder for type {typeof(T).Name} is not matched. "),
    };

    public static byte[] GetEncodeData(byte typeId, object value) => CoderOf(typeId).EncodeObject(value);

    public static object GetDecodeObject(byte typeId, byte[] data, int offset, int size) =>
        CoderOf(typeId).DecodeObject(data, offset, size);

    public static int Decode(byte[] bytes, int offset) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(offset));

    /// <summary>Splits the word that opens a legacy record; the length counts the bytes behind it.</summary>
    public static (bool Deleted, int Length) ToFlag(byte[] bytes, int offset)
    {
        // A flag of 0x4000000B splits into deleted and a length of 11.
        var flag = Decode(bytes, offset);
        return ((flag & DeletedBit) != 0, flag & ~DeletedBit);
    }

    /// <summary>Reads the legacy record whose flag is at <paramref name="offset"/>.</summary>
    public static (string Key, object Value, byte TypeId) ReadBytes(byte[] bytes, int offset, int formatLength)
    {
        var typeId = bytes[offset + FlagSize];
        // The body starts at the type byte, so the offset skips the flag, which formatLength
        // leaves out too.
        var (key, value) = ReadLegacyBody(CoderOf(typeId), bytes, offset + FlagSize, formatLength);
        return (key, value, typeId);
    }

    /// <summary>Reads the legacy record whose type byte is at <paramref name="offset"/>.</summary>
    public static (string Key, T Value) FromBytes<T>(byte[] bytes, int offset, int formatLength)
    {
        var (key, value) = ReadLegacyBody(GetDataCoder<T>(), bytes, offset, formatLength);
        return (key, (T)value);
    }

    private static (string Key, object Value) ReadLegacyBody(IDataCoder coder, byte[] bytes, int offset, int length)
    {
        // Matters for FromBytes, where the caller's type picks the coder; ReadBytes picks it by
        // this very byte.
        if (bytes[offset] != coder.GetTypeId())
            throw new ArgumentException("type not matched.");

        var keySize = Decode(bytes, offset + sizeof(byte));
        var keyOffset = offset + TypeAndKeySize;
        var key = Encoding.UTF8.GetString(bytes, keyOffset, keySize);
        // The value takes what the type byte, key length and key leave over: a length of 11 with a
        // key of 2 bytes leaves 11 - 2 - 5 = 4.
        return (key, coder.DecodeObject(bytes, keyOffset + keySize, length - keySize - TypeAndKeySize));
    }

    private static IDataCoder CoderOf(byte typeId) =>
        CodersById.GetValueOrDefault(typeId) ?? throw new NotSupportedException($"Not supported for typeId {typeId}");
}
