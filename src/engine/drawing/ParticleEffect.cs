namespace Pelmora.Engine;

/// <summary>The bounds that a value is drawn from at random.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Draw() => Chance.Decoration.Range(Min, Max);
}

/// <summary>Describes particles: how they are born, move and fade. Lengths are in the emitter's units.</summary>
/// <param name="Pictures">Each particle takes one of them.</param>
public sealed record ParticleEffect(params Picture[] Pictures)
{
    /// <summary>How many are born at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many more are born each second, for <see cref="EmitSeconds"/>.</summary>
    public float Rate { get; init; }

    public float EmitSeconds { get; init; }

    /// <summary>The size of the rectangle that they are born in.</summary>
    public Vector2 Area { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>In degrees: 0 is right, 90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>Downwards, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>
    /// The share of their speed that they lose each second, as a rate: 3 stops them within about a second.
    /// </summary>
    public float Drag { get; init; }

    /// <summary>The picture's scale at birth.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>What the scale has been multiplied by at death.</summary>
    public float Growth { get; init; } = 1;

    public Spread Angle { get; init; } = (0, 360);

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns the picture's right side to where it flies, as a spark does.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>Turns a second about the picture's own x axis, as confetti does.</summary>
    public Spread Flutter { get; init; }

    /// <summary>The shares of its life over which a particle fades in and out.</summary>
    public float FadeIn { get; init; }

    /// <inheritdoc cref="FadeIn"/>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>Each particle takes one of them.</summary>
    public IReadOnlyList<SKColor> Tints { get; init; } = [SKColors.White];

    /// <summary>From the start until the last particle can have died.</summary>
    public float Duration => EmitSeconds + Life.Max;
}
