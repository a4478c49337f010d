namespace Kestrow.Host;

/// <summary>The ways in which Android can vibrate.</summary>
public enum AndroidVibrationType
{
    Default = 0,
    OneShot = 1,
    DefaultWaveForm = 2,
    WaveForm = 3,
    PredefineEffect = 4,
}

/// <summary>Android's ready-made effects, by their system identifiers.</summary>
public enum PredefineEffect
{
    Click = 0,
    DoubleClick = 1,
    Tick = 2,
    HeavyClick = 5,
}

/// <summary>A custom vibration on Android; its type says which of the other members count.</summary>
public sealed class AndroidLevel
{
    public AndroidVibrationType Type { get; set; }

    /// <summary>In milliseconds.</summary>
    public long[]? Timings { get; set; }

    public int[]? Amplitudes { get; set; }

    /// <summary>The index at which the pattern repeats; -1 plays it once.</summary>
    public int Repeat { get; set; }

    /// <summary>In seconds.</summary>
    public float Duration { get; set; }

    public PredefineEffect Effect { get; set; }
}

/// <summary>A custom vibration on Apple's phones.</summary>
public sealed class AppleLevel
{
    public float Intensity { get; set; }

    public float Sharpness { get; set; }

    public float Duration { get; set; }

    public bool Continuous { get; set; }
}
