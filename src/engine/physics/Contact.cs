namespace Pelmora.Engine;

/// <summary>Where two colliders press on each other, and the impulses that the last step spent there.</summary>
public readonly record struct ContactPoint(Vector2 Position, Vector2 Normal, float NormalImpulse, float TangentImpulse)
{
    public Vector2 Impulse => Normal * NormalImpulse + new Vector2(-Normal.Y, Normal.X) * TangentImpulse;
}

/// <summary>A touch as one of its two sides sees it. The points are valid only until the next step.</summary>
public readonly struct Contact
{
    private readonly Touch _touch;

    internal Contact(Touch touch, Collider other)
    {
        _touch = touch;
        Other = other;
    }

    public Collider Other { get; }

    /// <summary>At least one; for a contact that has ended, those of its last step.</summary>
    public ReadOnlySpan<ContactPoint> Points => _touch.Points;
}
