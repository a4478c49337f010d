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
        SilenceAlsa();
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

    /// <summary>
    /// Keeps the Linux sound library from printing its own errors to the terminal, as it does line after line on a
    /// machine without a sound card. Going without sound is no fault: the game then plays in silence.
    /// </summary>
    private static void SilenceAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            delegate* unmanaged<nint, int, nint, int, nint, void> ignore = &IgnoreAlsaError;
            ((delegate* unmanaged<nint, int>)setHandler)((nint)ignore);
        }
    }

    /// <summary>The library passes more arguments for its message, which a handler may leave unread.</summary>
    [UnmanagedCallersOnly]
    private static void IgnoreAlsaError(nint file, int line, nint function, int error, nint format)
    {
    }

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
