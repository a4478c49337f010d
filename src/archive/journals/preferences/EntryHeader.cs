/*
 * Reads a record's header from a journal image at fixed offsets that the record writer must match.
 * It judges nothing it reads, so the caller has to make sure beforehand that 14 bytes remain, and
 * check the sizes and the checksum afterwards.
 */
namespace Kestrow.Archive;

/// <summary>The 14 little-endian bytes before a record's key and value; the checksum covers all behind it.</summary>
internal readonly record struct EntryHeader(uint Crc32, int KeySize, int ValueSize, byte TypeId, bool IsDeleted)
{
    public const int Size = 14;
    public const int ChecksumSize = sizeof(uint);

    private const int KeySizeOffset = 4;
    private const int ValueSizeOffset = 8;
    private const int TypeIdOffset = 12;
    private const int IsDeletedOffset = 13;

    /// <summary>
    /// A flag byte of 1 marks a deletion; any other value reads as a live record.
    /// </summary>
    public static EntryHeader Read(byte[] image, int offset) => new(
        (uint)DataClient.Decode(image, offset),
        DataClient.Decode(image, offset + KeySizeOffset),
        DataClient.Decode(image, offset + ValueSizeOffset),
        image[offset + TypeIdOffset],
        image[offset + IsDeletedOffset] == 1);
}
