namespace Pelmora.Engine;

/// <summary>What moves a <see cref="RigidBody"/>.</summary>
public enum BodyType
{
    /// <summary>Gravity, forces, joints and contacts.</summary>
    Dynamic,

    /// <summary>Only code, through <see cref="RigidBody.TakePose"/>.</summary>
    Kinematic,

    /// <summary>Nothing.</summary>
    Static,
}
