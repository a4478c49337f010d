namespace Pelmora.Engine;

/// <summary>
/// The contacts of a collider, or of all colliders of a body. They are raised after the step, once for each pair of
/// colliders, so a listener may change and destroy anything.
/// </summary>
public sealed class ContactEvents
{
    public event Action<Contact>? Began;

    /// <summary>Raised in every later step of the contact, unless both sides are asleep.</summary>
    public event Action<Contact>? Stayed;

    public event Action<Contact>? Ended;

    internal void Raise(TouchPhase phase, Contact contact) => EngineLog.Raise(
        phase switch
        {
            TouchPhase.Began => Began,
            TouchPhase.Stayed => Stayed,
            _ => Ended,
        },
        contact);
}
