namespace Pelmora.Engine;

/// <summary>One clip being played.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loops)
{
    /// <summary>A stopped voice fades out over this many frames, so that it does not click.</summary>
    private const float FadeFrames = 400;

    private readonly double _endsAt = loops ? double.PositiveInfinity : Time.RealTime + clip.Length;
    private double _position;
    private float _level = 1;
    private volatile bool _isStopped;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    /// <summary>By the frame clock, so that the game sees the same with and without a sound device.</summary>
    public bool IsOver => _isStopped || Time.RealTime >= _endsAt;

    public void Stop() => _isStopped = true;

    /// <summary>Adds the next stretch of the clip to a stereo buffer.</summary>
    /// <returns>False when there is nothing left to play.</returns>
    public bool MixInto(Span<float> stereo)
    {
        var samples = clip.Samples;
        double step = (double)clip.SampleRate / Mixer.SampleRate;
        for (int i = 0; i < stereo.Length; i += 2, _position += step)
        {
            if (loops && _position >= clip.Frames)
                _position -= clip.Frames;
            if (_isStopped)
                _level -= 1 / FadeFrames;
            if (_position >= clip.Frames || _level <= 0)
                return false;

            int frame = (int)_position;
            int next = frame + 1 < clip.Frames ? frame + 1 : loops ? 0 : frame;
            for (int side = 0; side < 2; side++)
            {
                int channel = side % clip.Channels;
                float sample = float.Lerp(
                    samples[frame * clip.Channels + channel],
                    samples[next * clip.Channels + channel],
                    (float)(_position - frame));
                stereo[i + side] += sample * _level * source.Volume / short.MaxValue;
            }
        }

        return true;
    }
}
