using System.IO.Hashing;

namespace Kestrow.Archive;

/// <summary>The standard CRC-32, with which every record of both journals checks itself.</summary>
internal static class Crc32Algorithm
{
    public static uint Compute(byte[] data, int offset, int count) =>
        count <= 0 ? 0 : Crc32.HashToUInt32(data.AsSpan(offset, count));

    public static uint Compute(byte[]? data) => data is null ? 0 : Compute(data, 0, data.Length);
}
