namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>The first fifty and the latest fifty ad values of one ad type and acquisition mode.</summary>
/// <remarks>Each stored entry is int32 length, int32 type, int64 value and int64 time, little-endian.</remarks>
internal sealed class EcpmArchive
{
    private const int Capacity = 100;
    private const int KeptForGood = 50;
    private const int RecordSize = 20;

    public EcpmArchive()
    {
    }

    /// <summary>Keeps the records up to the first entry that is cut off or has no length.</summary>
    public EcpmArchive(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        for (long offset = 0; offset + sizeof(int) + RecordSize <= bytes.Length;)
        {
            reader.BaseStream.Position = offset;
            var length = reader.ReadInt32();
            if (length <= 0)
                break;

            Records.Add(new EcpmRecord((AdType)reader.ReadInt32(), reader.ReadInt64(), reader.ReadInt64()));
            offset += sizeof(int) + (long)length;
        }
    }

    public List<EcpmRecord> Records { get; } = [];

    public void Add(EcpmRecord record)
    {
        if (Records.Count >= Capacity)
            Records.RemoveAt(KeptForGood);
        Records.Add(record);
    }

    public byte[] GetBytes()
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        foreach (var record in Records)
        {
            writer.Write(RecordSize);
            writer.Write((int)record.ADType);
            writer.Write(record.Value);
            writer.Write(record.Timestamp);
        }

        return bytes.ToArray();
    }
}

/// <summary>The codec of the ad value archives.</summary>
internal sealed class EcpmArchiveDelegate : IObjectArchiveDelegate<EcpmArchive>
{
    public const string Extension = ".bytes";

    public byte[] ObjectSerialize(EcpmArchive data) => data.GetBytes();

    public EcpmArchive DeserializeObject(byte[] data) => new(data);
}
