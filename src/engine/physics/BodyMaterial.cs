namespace Pelmora.Engine;

/// <summary>
/// How heavy, slippery and bouncy a <see cref="RigidBody"/> is, and how the air and gravity act on it.
/// </summary>
public sealed record BodyMaterial
{
    /// <summary>Spread evenly over the colliders. None makes every square world unit weigh 1.</summary>
    public float? Mass { get; init; } = 1;

    public float LinearDrag { get; init; }

    public float AngularDrag { get; init; }

    public float GravityScale { get; init; } = 1;

    /// <summary>Two touching bodies use the geometric mean of theirs.</summary>
    public float Friction { get; init; } = 0.4f;

    /// <summary>Two touching bodies use the greater of theirs.</summary>
    public float Bounciness { get; init; }
}
