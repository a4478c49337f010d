namespace Pelmora.Engine;

/// <summary>A named animation: a function from seconds into the clip to a pose.</summary>
public sealed record AnimationClip(string Name, float Length, Action<float> Pose, bool Loops = false);

/// <summary>Plays one of its clips at a time. A clip that has ended leaves its last pose.</summary>
public sealed class ClipPlayer(params AnimationClip[] clips) : Component
{
    private readonly Dictionary<string, AnimationClip> _clips = clips.ToDictionary(clip => clip.Name);
    private float _speed;

    /// <summary>The clip that starts whenever the player is enabled.</summary>
    public string? DefaultClip { get; init; }

    public bool UsesRealTime { get; set; }

    public AnimationClip? Current { get; private set; }

    public float ClipTime { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>A player that repeats one pose function for as long as its node is active.</summary>
    public static ClipPlayer Looping(float length, Action<float> pose) =>
        new(new AnimationClip("Idle", length, pose, Loops: true)) { DefaultClip = "Idle" };

    /// <summary>A player that runs through one pose function each time its node becomes active.</summary>
    public static ClipPlayer Once(float length, Action<float> pose) =>
        new(new AnimationClip("Intro", length, pose)) { DefaultClip = "Intro" };

    public void AddClip(AnimationClip clip) => _clips[clip.Name] = clip;

    public AnimationClip? Find(string name) => _clips.GetValueOrDefault(name);

    /// <summary>Shows the clip's first pose at once. A negative speed plays it backwards from its end.</summary>
    public void Play(string name, float speed = 1)
    {
        Current = Find(name) ?? throw new KeyNotFoundException($"There is no clip \"{name}\" on {Node}.");
        _speed = speed;
        IsPlaying = true;
        Sample(speed < 0 ? Current.Length : 0);
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Moves the current clip to a time and shows that pose.</summary>
    public void Sample(float time)
    {
        if (Current is not { } clip)
            return;

        ClipTime = clip.Loops ? time - MathF.Floor(time / clip.Length) * clip.Length : Math.Clamp(time, 0, clip.Length);
        if (!clip.Loops && (_speed < 0 ? time <= 0 : time >= clip.Length))
            IsPlaying = false;
        clip.Pose(ClipTime);
    }

    protected override void OnEnable()
    {
        if (DefaultClip is not null)
            Play(DefaultClip);
    }

    protected override void Update()
    {
        if (IsPlaying)
            Sample(ClipTime + _speed * (UsesRealTime ? Time.RealDeltaTime : Time.DeltaTime));
    }
}
