namespace Pelmora.Tools.Sounds;

/// <summary>A sound being made: voices are mixed in at their times, then it is levelled and written.</summary>
/// <param name="seconds">Its length.</param>
/// <param name="sampleRate">In samples a second.</param>
/// <param name="channels">1 or 2.</param>
/// <param name="loops">Whether what rings past the end comes round to the start, which makes a seamless loop.</param>
internal sealed class Track(double seconds, int sampleRate = 44100, int channels = 1, bool loops = false)
{
    private const double EdgeFadeSeconds = 0.001;
    private const double EndFadeSeconds = 0.03;

    /// <summary>Echo lengths with no common measure, so that the repeats blur into a room.</summary>
    private static readonly double[] EchoSeconds = [0.0297, 0.0371, 0.0411, 0.0437, 0.0533, 0.0613];

    private readonly double[][] _channels =
        [.. Enumerable.Range(0, channels).Select(_ => new double[(int)Math.Round(seconds * sampleRate)])];

    private int Frames => _channels[0].Length;

    /// <param name="start">In seconds.</param>
    /// <param name="voice">What sounds.</param>
    /// <param name="gain">Relative to the other voices.</param>
    /// <param name="pan">From -1, left, to 1.</param>
    public Track Add(double start, Voice voice, double gain = 1, double pan = 0)
    {
        int frame = (int)(start * sampleRate);
        foreach (double sample in voice(sampleRate))
        {
            if (frame >= Frames && !loops)
                break;

            for (int side = 0; side < channels; side++)
                _channels[side][frame % Frames] += sample * gain * (1 + pan * (2 * side - 1));
            frame++;
        }

        return this;
    }

    /// <summary>Plays notes one after the other; a note is in semitones, 60 being middle C.</summary>
    public Track Run(double start, double step, Func<int, Voice> instrument, params int[] notes)
    {
        foreach (var (index, note) in notes.Index())
            Add(start + index * step, instrument(note));
        return this;
    }

    public Track InRoom(double wetness, double decaySeconds)
    {
        foreach (var (side, samples) in _channels.Index())
        {
            double[] dry = [.. samples];
            foreach (double length in EchoSeconds)
                AddEcho(dry, samples, length + side * 0.0013, wetness / EchoSeconds.Length, decaySeconds);
        }

        return this;
    }

    /// <summary>The track as a 16-bit WAV file whose loudest sample lies at a level below full scale.</summary>
    public byte[] ToWave(double peakDecibels)
    {
        double gain = Math.Pow(10, peakDecibels / 20) / _channels.Max(samples => samples.Max(Math.Abs));
        int dataBytes = Frames * channels * sizeof(short);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (int frame = 0; frame < Frames; frame++)
        {
            foreach (double[] samples in _channels)
                writer.Write((short)Math.Round(samples[frame] * gain * Fade(frame) * short.MaxValue));
        }

        return file.ToArray();
    }

    private double Fade(int frame) => loops
        ? 1
        : Math.Min(1, Math.Min(frame / EdgeFadeSeconds, (Frames - 1 - frame) / EndFadeSeconds) / sampleRate);

    private void AddEcho(double[] dry, double[] into, double length, double gain, double decaySeconds)
    {
        double[] line = new double[(int)(length * sampleRate)];
        double feedback = Math.Pow(0.001, length / decaySeconds);
        double dulled = 0;

        // A loop is run through twice, so that its start hears the echo of its end.
        for (int step = 0, last = loops ? 2 * Frames : Frames; step < last; step++)
        {
            ref double slot = ref line[step % line.Length];
            dulled = double.Lerp(slot, dulled, 0.35);
            slot = dry[step % Frames] + dulled * feedback;
            if (step >= last - Frames)
                into[step % Frames] += dulled * gain;
        }
    }
}
