using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pelmora.Desktop;

/// <summary>Plays the mixer's output. The sound thread pulls it, so a slow frame causes no gap.</summary>
internal sealed unsafe class Speaker(SDL_AudioStream* stream) : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 512 * Channels;

    /// <returns>None when there is no sound device; the game then plays in silence.</returns>
    public static Speaker? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is null)
            return null;

        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        float* chunk = stackalloc float[ChunkSamples];
        for (; neededBytes > 0; neededBytes -= ChunkSamples * sizeof(float))
        {
            Mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
