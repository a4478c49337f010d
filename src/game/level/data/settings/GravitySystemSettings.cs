namespace Pelmora.Game.LevelPlay;

/// <summary>The physics of every plate.</summary>
public sealed class GravitySystemSettings
{
    public float linearDrag;
    public float angularDrag;
    public float gravityScale;

    /// <summary>Whether a plate weighs by its area instead of <see cref="mass"/>.</summary>
    public bool useAutoMass;

    public float mass;
    public float friction;
    public float bounciness;

    public float LinearDrag => linearDrag;
    public float AngularDrag => angularDrag;
    public float GravityDrag => gravityScale;
    public bool UseAutoMass => useAutoMass;
    public float Mass => mass;
    public float Friction => friction;
    public float Bounciness => bounciness;
}
