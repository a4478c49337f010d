/*
 * Converts between preference entries and the binary journal. Writing runs from AsBytes to
 * SerializeToBuffer, which lays out the fields and fills in the checksum last. Reading runs from
 * AsHandle through TryReplayRecord to ReadSoundHeader, record by record in file order, and
 * collects the result in one Handle. The start of a record is known only from the sizes in the one
 * before it, so the replay stops at the first bad record, sets OccurError and keeps what it has
 * read.
 */
using System.Buffers.Binary;
using System.Text;

namespace Kestrow.Archive;

// The byte format: records back to back, each a header, the key in UTF-8 and the value.
public sealed partial class RobustPreferenceArchive
{
    internal static byte[] AsBytes(string key, object? value, byte typeId, bool isDeleted)
    {
        // A tombstone carries no value, so deleting the key "abc" takes 14 + 3 = 17 bytes.
        var valueBytes = isDeleted ? null : DataClient.GetEncodeData(typeId, value!);
        // The sizes and the checksum stay zero here, because SerializeToBuffer derives them from
        // the arrays and ignores those of the header.
        var header = new EntryHeader { TypeId = typeId, IsDeleted = isDeleted };
        return SerializeToBuffer(header, Encoding.UTF8.GetBytes(key), valueBytes ?? []);
    }

    /// <summary>Replays the records up to the first damaged one.</summary>
    internal static Handle AsHandle(byte[]? fileData)
    {
        // Null, empty or too short for one header counts as an error, not as an empty archive.
        if (fileData is not { Length: >= EntryHeader.Size })
            return new Handle { OccurError = true };

        var handle = new Handle();
        var offset = 0;
        // Each replayed record moves the offset on by at least the 14 header bytes, so the loop
        // ends.
        while (offset < fileData.Length && !handle.OccurError)
            handle.OccurError = !TryReplayRecord(fileData, ref offset, handle);

        return handle;
    }

    private static byte[] SerializeToBuffer(EntryHeader header, byte[] keyBytes, byte[] valueBytes)
    {
        var record = new byte[EntryHeader.Size + keyBytes.Length + valueBytes.Length];
        // The checksum field is left free until the end, since the checksum covers all the bytes
        // written after it.
        var offset = EntryHeader.ChecksumSize;
        WriteInt(record, ref offset, keyBytes.Length);
        WriteInt(record, ref offset, valueBytes.Length);
        record[offset++] = header.TypeId;
        record[offset++] = Convert.ToByte(header.IsDeleted);
        keyBytes.CopyTo(record, offset);
        valueBytes.CopyTo(record, offset + keyBytes.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(record, ChecksumOf(record, 0, record.Length));
        return record;
    }

    private static void WriteInt(byte[] buffer, ref int offset, int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(buffer.AsSpan(offset), value);
        offset += sizeof(int);
    }

    /// <summary>
    /// The size is that of the whole record, header included. For a 17-byte record at offset 0 the
    /// checksum runs over the 13 bytes from 4 to 16.
    /// </summary>
    private static uint ChecksumOf(byte[] image, int offset, int recordSize) =>
        Crc32Algorithm.Compute(image, offset + EntryHeader.ChecksumSize, recordSize - EntryHeader.ChecksumSize);

    private static bool TryReplayRecord(byte[] image, ref int offset, Handle handle)
    {
        if (ReadSoundHeader(image, offset) is not { } header)
            return false;

        // This sum fits an int, because ReadSoundHeader has already found it no larger than what
        // remains of the image.
        var size = EntryHeader.Size + header.KeySize + header.ValueSize;
        var keyOffset = offset + EntryHeader.Size;
        var key = Encoding.UTF8.GetString(image, keyOffset, header.KeySize);
        offset += size;
        if (header.IsDeleted)
        {
            handle.Delete(key, size);
            return true;
        }

        try
        {
            var value = DataClient.GetDecodeObject(header.TypeId, image, keyOffset + header.KeySize, header.ValueSize);
            handle.Put(key, new Entry(size, value, header.TypeId));
            return true;
        }
        catch (Exception)
        {
            // The checksum held but the value could not be decoded; false ends the replay here as
            // damage would.
            EngineLog.Error($"[Archive] Decode Value for key [{key}] failed. Stopping.");
            return false;
        }
    }

    /// <summary>The header of a record that is whole and passes its checksum; otherwise logs why not.</summary>
    private static EntryHeader? ReadSoundHeader(byte[] image, int offset)
    {
        var remaining = image.Length - offset;
        if (remaining < EntryHeader.Size)
        {
            EngineLog.Warning($"[Archive] Truncated header at offset {offset}. Stopping.");
            return null;
        }

        var header = EntryHeader.Read(image, offset);
        // Added up as a long, because two sizes of 2,000,000,000 would wrap to a negative int and
        // slip past the comparison with the remaining bytes.
        var size = (long)EntryHeader.Size + header.KeySize + header.ValueSize;
        if (header.KeySize < 0 || header.ValueSize < 0 || size > remaining)
        {
            EngineLog.Warning($"[Archive] Truncated body at offset {offset}. Stopping.");
            return null;
        }

        if (ChecksumOf(image, offset, (int)size) != header.Crc32)
        {
            EngineLog.Error($"[Archive] CRC Mismatch at offset {offset}. Data corrupted. Stopping.");
            return null;
        }

        return header;
    }
}
