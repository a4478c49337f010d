using System.Collections;

namespace Pelmora.Game.Shell;

/// <summary>Plays the music and the sound cues, obeying the player's two switches.</summary>
public sealed partial class AudioManager : Component
{
    public const string AssetName = "AudioManager";
    public const string ClipPrefix = "sound_";

    private const int MAXPoolSize = 10;
    private const int DefaultPriority = 128;
    private const string MusicName = "mu_lel_bgm4";

    private readonly AudioSource AmbientSource = new() { Loops = true, Priority = 0 };
    private readonly AudioSource OneShotSource = new();
    private readonly Node AudioPool = new("AudioPool");
    private readonly Stack<AudioSource> _audioPools = new();
    private readonly List<AudioComponent> _workingPools = [];
    private readonly HashSet<AudioClip> _playingClips = [];
    private AudioClip? bgAudio;
    private bool isPlayBg;

    public static AudioManager Instance { get; private set; } = null!;

    /// <summary>The music of the level scene, for <see cref="ChangeBgMusic"/>.</summary>
    public AudioClip? screwBgAudio { get; set; }

    public bool IsMusicPlaying => AmbientSource.IsPlaying;

    public void PlayBackgroundMusic()
    {
        isPlayBg = true;
        if (!AmbientSource.IsPlaying)
            AmbientSource.Play();
    }

    public void StopBackgroundMusic()
    {
        isPlayBg = false;
        AmbientSource.Stop();
    }

    public void ChangeBgMusic(bool isGame)
    {
        AmbientSource.Clip = isGame ? screwBgAudio : bgAudio;
        if (isPlayBg)
            AmbientSource.Play();
    }

    /// <summary>Plays a click; clicks share one source and mix on it.</summary>
    public void LoadPlayOneShotEffect(string name, int priority = DefaultPriority) => Load(name, clip =>
    {
        if (!GameManager.SoundEnable)
            return;

        OneShotSource.Priority = priority;
        OneShotSource.PlayOneShot(clip);
    });

    /// <summary>Plays an effect on a source of its own.</summary>
    /// <param name="name">The clip's name.</param>
    /// <param name="important">An important effect is never cut off and never cuts off another.</param>
    /// <param name="priority">0 is the most important to the mixer.</param>
    /// <param name="isOnce">Whether it stays silent while the same clip is already playing that way.</param>
    public void LoadPlayEffect(
        string name, bool important = true, int priority = DefaultPriority, bool isOnce = false) =>
        Load(name, clip => PlayEffect(clip, important, priority, isOnce));

    protected override void Awake()
    {
        Instance = this;
        GameManager.LoadFeedbackSwitches();
        Node.SetParent(GameManager.Instance.Node, keepWorldPlacement: true);
        Load(MusicName, clip =>
        {
            bgAudio = clip;
            ChangeBgMusic(isGame: false);
            AudioClip.LoadAll();
        });
    }

    [Asset(ResourceLoad.TemplatePrefix + AssetName)]
    private static Node Build()
    {
        var manager = new AudioManager();
        return new Node(AssetName) { manager.AmbientSource, manager.OneShotSource, manager.AudioPool, manager };
    }

    /// <summary>Hands over a clip in the next frame; a missing clip plays nothing.</summary>
    private void Load(string name, Action<AudioClip> play)
    {
        StartRoutine(Steps());

        IEnumerator Steps()
        {
            var request = Assets.Request<AudioClip>(ClipPrefix + name);
            yield return request;
            if (request.Asset is AudioClip clip)
                play(clip);
        }
    }

    private void PlayEffect(AudioClip clip, bool important, int priority, bool isOnce)
    {
        if (!GameManager.SoundEnable || (isOnce && !_playingClips.Add(clip)))
            return;

        var source = TakeSource(important);
        var effect = new AudioComponent(clip, source, important, isOnce);
        _workingPools.Add(effect);
        source.Node.Active = true;
        source.Clip = clip;
        source.Priority = priority;
        source.Play();
        effect.Recycling = StartRoutine(RecycleWhenOver(effect));
    }

    private AudioSource TakeSource(bool important)
    {
        if (_audioPools.TryPop(out var idle))
            return idle;

        bool mayCutOff = !important && _workingPools.Count >= MAXPoolSize;
        if (mayCutOff && _workingPools.Find(effect => !effect.Importance) is { } oldest)
        {
            oldest.Recycling?.Stop();
            End(oldest);
            return oldest.Source;
        }

        return new Node("Effect").AddTo(AudioPool).AddComponent<AudioSource>();
    }

    private IEnumerator RecycleWhenOver(AudioComponent effect)
    {
        // A sound goes on while game time stands still.
        yield return new WaitForRealSeconds(effect.Clip.Length);
        End(effect);
        if (_audioPools.Count >= MAXPoolSize)
        {
            ResourceLoad.Instance.RemoveGameObject(effect.Source.Node);
            yield break;
        }

        effect.Source.Node.Active = false;
        _audioPools.Push(effect.Source);
    }

    private void End(AudioComponent effect)
    {
        effect.Source.Stop();
        _workingPools.Remove(effect);
        if (effect.IsOnce)
            _playingClips.Remove(effect.Clip);
    }

    /// <summary>One playing effect.</summary>
    private sealed record AudioComponent(AudioClip Clip, AudioSource Source, bool Importance, bool IsOnce)
    {
        public Routine? Recycling { get; set; }
    }
}
