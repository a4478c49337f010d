/*
 * Turns preference values into bytes and back, with one sealed coder for each value type, tied to
 * its type id. Numbers of fixed width use the protected constructor, which wraps a span writer in
 * a function that allocates an array of that width; bool, text and byte arrays supply both
 * conversions directly. The object-typed methods cast and then call the typed ones, so both routes
 * give the same bytes.
 */
using System.Buffers.Binary;
using System.Text;

namespace Kestrow.Archive;

/// <summary>A coder made of a pair of conversions; reading fails when a value is shorter than its type.</summary>
internal abstract class DataCoder<T>(byte typeId, Func<T, byte[]> encode, Func<ReadOnlySpan<byte>, T> decode)
    : IDataCoder<T> where T : notnull
{
    /// <summary>
    /// Floats and doubles nearer to each other than this compare as equal: 1.00005 against 1.0 is
    /// no change, 1.001 against 1.0 is one.
    /// </summary>
    protected const float Tolerance = 0.0001f;

    protected DataCoder(byte typeId, int width, Action<Span<byte>, T> write, Func<ReadOnlySpan<byte>, T> read)
        : this(typeId, value => ToBytes(value, width, write), read)
    {
    }

    public byte GetTypeId() => typeId;

    public byte[] Encode(T value) => encode(value);

    /// <summary>
    /// The slice is taken first, so an offset or length outside the array throws before any
    /// conversion runs.
    /// </summary>
    public T Decode(byte[] data, int offset, int length) => decode(data.AsSpan(offset, length));

    public virtual bool ValueEquals(T? a, T? b) => EqualityComparer<T>.Default.Equals(a, b);

    /// <summary>
    /// Unboxing needs the exact type: a boxed int handed to the long coder throws instead of
    /// widening.
    /// </summary>
    public byte[] EncodeObject(object value) => Encode((T)value);

    public object DecodeObject(byte[] data, int offset, int length) => Decode(data, offset, length);

    private static byte[] ToBytes(T value, int width, Action<Span<byte>, T> write)
    {
        var bytes = new byte[width];
        write(bytes, value);
        return bytes;
    }
}

internal sealed class BoolDataCoder() : DataCoder<bool>(TypeIds.Bool, BitConverter.GetBytes, bytes => bytes[0] != 0);

internal sealed class IntDataCoder() : DataCoder<int>(
    TypeIds.Int, sizeof(int), BinaryPrimitives.WriteInt32LittleEndian, BinaryPrimitives.ReadInt32LittleEndian);

internal sealed class LongDataCoder() : DataCoder<long>(
    TypeIds.Long, sizeof(long), BinaryPrimitives.WriteInt64LittleEndian, BinaryPrimitives.ReadInt64LittleEndian);

internal sealed class FloatDataCoder() : DataCoder<float>(
    TypeIds.Float, sizeof(float), BinaryPrimitives.WriteSingleLittleEndian, BinaryPrimitives.ReadSingleLittleEndian)
{
    public override bool ValueEquals(float a, float b) => MathF.Abs(a - b) < Tolerance;
}

internal sealed class DoubleDataCoder() : DataCoder<double>(
    TypeIds.Double, sizeof(double), BinaryPrimitives.WriteDoubleLittleEndian, BinaryPrimitives.ReadDoubleLittleEndian)
{
    public override bool ValueEquals(double a, double b) => Math.Abs(a - b) < Tolerance;
}

internal sealed class TextDataCoder()
    : DataCoder<string>(TypeIds.Text, Encoding.UTF8.GetBytes, Encoding.UTF8.GetString);

/// <summary>
/// Encoding returns the caller's own array without copying it, while decoding copies the slice out
/// of the image.
/// </summary>
internal sealed class BytesDataCoder() : DataCoder<byte[]>(TypeIds.Bytes, value => value, bytes => bytes.ToArray())
{
    /// <summary>
    /// When either side is null, the reference comparison is true just if both are; otherwise the
    /// contents decide.
    /// </summary>
    public override bool ValueEquals(byte[]? a, byte[]? b) => a is null || b is null ? a == b : a.SequenceEqual(b);
}
