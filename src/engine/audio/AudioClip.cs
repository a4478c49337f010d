using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Pelmora.Engine;

/// <summary>A sound as 16-bit samples, the channels interleaved.</summary>
/// <param name="data">The samples as they lie in a file, so that the music is not held twice.</param>
public sealed class AudioClip(string name, ReadOnlyMemory<byte> data, int channels, int sampleRate)
{
    private static readonly Dictionary<string, AudioClip> Loaded = [];

    public AudioClip(string name, short[] samples, int channels, int sampleRate)
        : this(name, MemoryMarshal.AsBytes(samples.AsSpan()).ToArray().AsMemory(), channels, sampleRate) { }

    public string Name => name;

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(data.Span);

    public int Channels => channels;

    public int SampleRate => sampleRate;

    public int Frames => data.Length / sizeof(short) / channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / sampleRate;

    /// <summary>
    /// The file <c>assets/sounds/<paramref name="name"/>.wav</c>, read once; none when it is missing.
    /// </summary>
    public static AudioClip? Find(string name)
    {
        if (Loaded.TryGetValue(name, out var clip))
            return clip;

        return Assets.ReadBytes($"sounds/{name}.wav") is { } file ? Loaded[name] = FromWave(name, file) : null;
    }

    /// <summary>Reads every shipped sound now, so that none has to come from the disk in the middle of play.</summary>
    public static void LoadAll()
    {
        foreach (string path in Directory.EnumerateFiles(Path.Combine(Assets.Folder, "sounds"), "*.wav"))
            Find(Path.GetFileNameWithoutExtension(path));
    }

    private static AudioClip FromWave(string name, ReadOnlyMemory<byte> file)
    {
        var format = Chunk(file, "fmt "u8).Span;
        if (BinaryPrimitives.ReadInt16LittleEndian(format[14..]) != 16)
            throw new FormatException($"The sound \"{name}\" does not have 16-bit samples.");

        return new AudioClip(
            name,
            Chunk(file, "data"u8),
            BinaryPrimitives.ReadInt16LittleEndian(format[2..]),
            BinaryPrimitives.ReadInt32LittleEndian(format[4..]));
    }

    private static ReadOnlyMemory<byte> Chunk(ReadOnlyMemory<byte> file, ReadOnlySpan<byte> id)
    {
        for (var rest = file[12..]; ;)
        {
            int length = BinaryPrimitives.ReadInt32LittleEndian(rest.Span[4..]);
            if (rest.Span.StartsWith(id))
                return rest.Slice(8, length);
            rest = rest[(8 + length + length % 2)..];
        }
    }
}
