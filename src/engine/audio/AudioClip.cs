using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Pelmora.Engine;

/// <summary>A sound as 16-bit samples, the channels interleaved.</summary>
public sealed class AudioClip(string name, short[] samples, int channels, int sampleRate)
{
    private static readonly Dictionary<string, AudioClip> Loaded = [];

    public string Name => name;

    public ReadOnlySpan<short> Samples => samples;

    public int Channels => channels;

    public int SampleRate => sampleRate;

    public int Frames => samples.Length / channels;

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

    private static AudioClip FromWave(string name, ReadOnlySpan<byte> file)
    {
        var format = Chunk(file, "fmt "u8);
        if (BinaryPrimitives.ReadInt16LittleEndian(format[14..]) != 16)
            throw new FormatException($"The sound \"{name}\" does not have 16-bit samples.");

        return new AudioClip(
            name,
            MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8)).ToArray(),
            BinaryPrimitives.ReadInt16LittleEndian(format[2..]),
            BinaryPrimitives.ReadInt32LittleEndian(format[4..]));
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (var rest = file[12..]; ;)
        {
            int length = BinaryPrimitives.ReadInt32LittleEndian(rest[4..]);
            if (rest.StartsWith(id))
                return rest.Slice(8, length);
            rest = rest[(8 + length + length % 2)..];
        }
    }
}
