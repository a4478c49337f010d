/*
 * Reacts to the plate's contacts in two stages. OnContactBegan picks the partner, plays the impact
 * and restarts the friction timing; OnContactStayed then pushes a plate that no screw holds and
 * times its scraping effects. The stages share state: ChoosePartner sets _addForce, which decides
 * whether later steps push, and _frictioning silences impacts while a scrape is under way.
 * Impacts, pushes and friction all wait until the plate has run for SettlingSeconds.
 */
namespace Pelmora.Game.LevelPlay;

// Touching things: impacts, friction, and the push that makes a loose plate slide off whatever it lies on.
public sealed partial class MetalShapeComponent
{
    /// <summary>A new board settles in silence for this long.</summary>
    private const float SettlingSeconds = 1;

    private const float PushForce = 0.06f;
    private const float LeastDrift = 0.001f;
    private const float LeastSlidingSpeed = 0.2f;
    private const float EffectSeconds = 1;
    private const int MostContactPoints = 10;

    private Node? _otherGameObject;
    private bool _addForce = true;
    private Vector2 _force;
    private Vector2 _screwPos;
    private long _collisionTime;
    private bool _frictioning;
    private float _frictionTime;

    /// <summary>The sliding push. Once chosen it stays, so that the plate does not dither.</summary>
    public Vector2 GetForce() => _force;

    /// <summary>
    /// A zero force counts as not chosen, so after it the next push picks a direction afresh.
    /// </summary>
    public void SetRollbackForce(Vector2 force)
    {
        _force = force;
        _addInitForce = false;
    }

    /// <summary>
    /// Only the sign of the side matters: 0.5 gives (0.06, 0), -3 gives (-0.06, 0), and 0 tosses a
    /// coin.
    /// </summary>
    private static Vector2 PushTowards(float side) =>
        new((side == 0 ? Chance.Play.Next(2) == 0 : side > 0) ? PushForce : -PushForce, 0);

    private void OnContactBegan(Contact contact)
    {
        if (_runningTime < SettlingSeconds)
            return;

        var partner = ChoosePartner(contact.Other);
        bool isScrew = partner.GetComponent<ScrewComponent>() is not null;
        float cooldown = Settings.collisionTime;
        // A screw at a different position from the last one noted skips the cooldown, so its
        // impact is heard at once.
        if (isScrew && partner.Position != _screwPos)
        {
            _screwPos = partner.Position;
            cooldown = 0;
        }

        long now = GameTime.GetTimestamps();
        // The setting is in seconds and is scaled by 1000 to match the timestamps: 0.5 needs a gap
        // of more than 500. The comparison is strict, so even a cooldown of 0 stays silent within
        // the same timestamp.
        if (!_frictioning && cooldown * 1000 < now - _collisionTime)
        {
            if (isScrew)
                AudioManager.Instance.OnScrewCollisionSound();
            else
                AudioManager.Instance.OnMetalCollisionSound();
            PlayCollisionEffect(contact);
            _collisionTime = now;
        }

        _frictionTime = 0;
        _frictioning = false;
    }

    /// <summary>
    /// A plate that runs into a second plate stops pushing until it touches that one again, or a screw.
    /// </summary>
    private Node ChoosePartner(Collider touched)
    {
        var other = touched.Body?.Node ?? touched.Node;
        if (!_otherGameObject.IsAlive())
            _otherGameObject = other;

        // With plate A remembered, touching plate B stops the push and remembers B; touching B
        // again resumes it. A screw also resumes it but leaves B remembered, so the node returned
        // need not be the one touched.
        _addForce = other == _otherGameObject || touched.Piece<ScrewComponent>() is not null;
        return _otherGameObject = _addForce ? _otherGameObject : other;
    }

    private void OnContactStayed(Contact contact)
    {
        // Comes before the early return, so the motor is stopped even while the board settles or
        // screws still hold the plate.
        StopMotorIfActive();
        if (_runningTime < SettlingSeconds || GetScrewCount() > 0)
            return;

        AddForcePush(contact);
        if (body.Velocity.Length() < LeastSlidingSpeed)
            return;

        UpdateFrictionTime();
        if (ShouldTriggerFrictionEffect())
            TriggerFrictionEffect(contact);
    }

    private void AddForcePush(Contact contact)
    {
        if (!_addForce)
            return;

        // Zero means no direction yet. The choice can itself come out as zero when no contact
        // points are shared, and is then tried again on the next step.
        if (_force == Vector2.Zero)
            _force = _lastHinge == Vector2.Zero ? CalculateInitialForce(contact) : CalculateAnchorForce(contact);
        body.AddForce(_force);
    }

    private Vector2 CalculateInitialForce(Contact contact) =>
        GetNumberContactPoints(contact) > 0 ? PushTowards(Drift()) : Vector2.Zero;

    /// <summary>
    /// Existing drift wins over the hinge's side. Without drift the plate is halted and pushed
    /// towards the hinge: a hinge at x 3 and a contact at x 1 give 2, so it goes right. A hinge
    /// exactly above or below the contact leaves it to chance.
    /// </summary>
    private Vector2 CalculateAnchorForce(Contact contact)
    {
        float hingeSide = Node.ToWorld(_lastHinge).X - contact.Points[0].Position.X;
        if (hingeSide == 0)
            return PushTowards(0);
        if (Drift() is not 0 and var drift)
            return PushTowards(drift);

        body.Velocity = Vector2.Zero;
        return PushTowards(hingeSide);
    }

    private float Drift() => MathF.Abs(body.Velocity.X) > LeastDrift ? body.Velocity.X : 0;

    /// <summary>How many points of a contact are among the body's current ones.</summary>
    private int GetNumberContactPoints(Contact contact)
    {
        // The buffer limits the comparison to ten points; the caller only asks whether at least
        // one is shared.
        Span<ContactPoint> current = stackalloc ContactPoint[MostContactPoints];
        current = current[..body.GetContactPoints(current)];

        int shared = 0;
        foreach (var point in contact.Points)
            shared += current.Contains(point) ? 1 : 0;
        return shared;
    }

    private void UpdateFrictionTime()
    {
        // Runs only while the plate slides fast enough, so a slow spell pauses the count. With
        // frictionTime 1 and frictionTriggerCycle 2, the effect plays once the count passes 1, and
        // the count restarts after 3.
        _frictionTime += Time.FixedDeltaTime;
        if (_frictionTime <= Settings.frictionTriggerCycle + Settings.frictionTime)
            return;

        _frictioning = false;
        _frictionTime = 0;
    }

    private bool ShouldTriggerFrictionEffect() => !_frictioning && _frictionTime > Settings.frictionTime;

    private void TriggerFrictionEffect(Contact contact)
    {
        _frictioning = true;
        AudioManager.Instance.OnMetalFrictionSound();
        PlayFrictionEffect(contact.Points[0].Position, contact.Points[^1].Position);
    }

    private void PlayFrictionEffect(Vector2 from, Vector2 to)
    {
        if (GameManager.GameSceneActivity?.poolManager is not { } pools)
            return;

        float length = Vector2.Distance(from, to);
        var template = length < Settings.frictionAreaSmall ? pools.frictionObject01
            : length < Settings.frictionAreaMedium ? pools.frictionObject02
            : pools.frictionObject03;
        PlayEffect(template, to, Node.Rotation);
    }

    private void PlayCollisionEffect(Contact contact)
    {
        if (GameManager.GameSceneActivity?.poolManager is not { } pools)
            return;

        // Summed as vectors, so opposed impulses cancel out before the strength is measured.
        var impulse = Vector2.Zero;
        foreach (var point in contact.Points)
            impulse += point.Impulse;

        float strength = impulse.Length();
        var template = strength > Settings.collisionSpeedMedium ? pools.collisionFX02
            : strength > Settings.collisionSpeedFast ? pools.collisionFX03
            : pools.collisionFX01;
        PlayEffect(template, contact.Points[0].Position, rotation: 0);
    }

    private void PlayEffect(Func<Node> template, Vector2 position, float rotation)
    {
        // Hung on the plate's parent, so the effect stays put when the plate moves on or is
        // destroyed. The plate must therefore still have a parent.
        var effect = template().Rotated(rotation).AddTo(Node.Parent!);
        effect.Position = position;
        effect.DestroyAfter(EffectSeconds);
    }
}
