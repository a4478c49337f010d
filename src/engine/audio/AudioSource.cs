namespace Pelmora.Engine;

/// <summary>Plays clips through the <see cref="Mixer"/>. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>0 is the most important. When too many sounds play, the least important is cut off.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots do not count.</summary>
    public bool IsPlaying => _voice is { IsOver: false };

    /// <summary>Plays <see cref="Clip"/> from its start; without a clip it does nothing.</summary>
    public void Play()
    {
        _voice?.Stop();
        _voice = Clip is null ? null : Mixer.Start(new Voice(this, Clip, Loops));
    }

    /// <summary>Plays a clip over whatever the source is playing.</summary>
    public void PlayOneShot(AudioClip clip) => Mixer.Start(new Voice(this, clip, loops: false));

    public void Stop() => Mixer.StopAll(this);

    protected override void OnDisable() => Stop();
}
