namespace Pelmora.Engine;

/// <summary>Sums the playing sounds. The host's sound thread, if there is one, pulls the result.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private const int MostVoices = 32;

    /// <summary>Above this level the sum is bent softly towards full scale instead of clipping.</summary>
    private const float Knee = 0.7f;

    private static readonly List<Voice> Voices = [];
    private static readonly Lock Gate = new();

    /// <summary>Raised on the main thread for every clip that starts.</summary>
    public static event Action<AudioClip>? Started;

    /// <summary>
    /// Fills a buffer of interleaved left and right samples. It is silent while the application is paused.
    /// </summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        if (Application.IsPaused)
            return;

        lock (Gate)
        {
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(stereo))
                    Voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in stereo)
        {
            float excess = Math.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal static Voice Start(Voice voice)
    {
        lock (Gate)
        {
            if (Voices.Count == MostVoices)
            {
                var dropped = Voices.Find(old => old.IsOver) ?? Voices.MaxBy(old => old.Source.Priority)!;
                dropped.Stop();
                Voices.Remove(dropped);
            }

            Voices.Add(voice);
        }

        EngineLog.Raise(Started, voice.Clip);
        return voice;
    }

    internal static void StopAll(AudioSource source)
    {
        lock (Gate)
        {
            foreach (var voice in Voices.Where(voice => voice.Source == source))
                voice.Stop();
        }
    }
}
