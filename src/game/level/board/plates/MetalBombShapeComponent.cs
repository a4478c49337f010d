namespace Pelmora.Game.LevelPlay;

/// <summary>The charge on a bomb plate: it blows loose the first screwed plate that it strikes.</summary>
/// <param name="mount">The body of the plate that carries it.</param>
public sealed class MetalBombShapeComponent(RigidBody mount, Collider charge) : Component
{
    /// <summary>In world units from the charge.</summary>
    public Vector2 explosionPositionOffset = new(0, -1);

    public float explosionForce = 1;

    protected override void Awake() => charge.Contacts.Began += contact =>
    {
        Recoil();
        if (contact.Other.Piece<MetalShapeComponent>() is { } plate && plate.GetScrewCount() > 0)
            BlowLoose(plate);
    };

    private void Recoil()
    {
        const float shortest = 0.00001f;
        var origin = Node.Position + explosionPositionOffset;
        var away = mount.Node.Position - origin;
        if (away.Length() > shortest)
            mount.AddImpulse(Vector2.Normalize(away) * explosionForce, origin);
    }

    private void BlowLoose(MetalShapeComponent plate)
    {
        EventBus.Instance.PostEvent(Events.ID_BOMB_BOOM, PropsSelect.Bomb, new Vector3(plate.Node.Position, 0));
        AudioManager.Instance.OnBombPropSound();
        Node.Active = false;
        plate.BombJoinScrews();
        plate.BombHingeJoin();
        GameManager.GameSceneActivity?.RestScrewHingeJoint();
    }
}
