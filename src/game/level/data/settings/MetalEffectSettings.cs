namespace Pelmora.Game.LevelPlay;

/// <summary>
/// The thresholds of the plate effects, the speeds of the screws, the combo timing and the tap radii.
/// </summary>
public sealed class MetalEffectSettings
{
    public float dropBombSmall;

    /// <summary>A plate below this size, in square board units, leaves with the small effect.</summary>
    public float dropBomb;

    /// <summary>A plate of this size or more leaves with the large effect.</summary>
    public float dropBombBig;

    /// <summary>The least seconds between two impact effects of one plate.</summary>
    public float collisionTime;

    /// <summary>The impulse above which an impact gets the third effect.</summary>
    public float collisionSpeedFast;

    /// <summary>The impulse above which an impact gets the second effect, which is tested first.</summary>
    public float collisionSpeedMedium;

    public float collisionSpeedSlow;

    /// <summary>Seconds of sliding before a friction effect.</summary>
    public float frictionTime;

    /// <summary>A contact shorter than this, in world units, gets the small friction effect.</summary>
    public float frictionAreaSmall;

    public float frictionAreaMedium;
    public float frictionAreaBig;

    /// <summary>Further seconds of sliding after which the friction timing starts over.</summary>
    public float frictionTriggerCycle;

    /// <summary>Negative: the rising clip runs backwards.</summary>
    public float screwSpeedIn;

    public float screwSpeedOut;
    public Ease screwEase;

    /// <summary>World units a second.</summary>
    public float screwSpeedMove;

    /// <summary>The longest gap, in seconds, between two falls of one combo.</summary>
    public float comboTimeout;

    /// <summary>Falls for each step of praise.</summary>
    public int comboUpgradeCount;

    /// <summary>How near a plate must be, in board units, for the guide to think a screw holds it.</summary>
    public float screwRadius;

    /// <summary>How far a tap may miss a hole or a screw, in board units.</summary>
    public float holeRadius;

    public float DropBombSmall => dropBombSmall;
    public float DropBomb => dropBomb;
    public float DropBombBig => dropBombBig;
    public float CollisionTime => collisionTime;
    public float CollisionSpeedFast => collisionSpeedFast;
    public float CollisionSpeedMedium => collisionSpeedMedium;
    public float CollisionSpeedSlow => collisionSpeedSlow;
    public float FrictionTime => frictionTime;
    public float FrictionAreaSmall => frictionAreaSmall;
    public float FrictionAreaMedium => frictionAreaMedium;
    public float FrictionAreaBig => frictionAreaBig;
    public float FrictionTriggerCycle => frictionTriggerCycle;
    public float ScrewSpeedIn => screwSpeedIn;
    public float ScrewSpeedOut => screwSpeedOut;
    public Ease ScrewEase => screwEase;
    public float ScrewSpeedMove => screwSpeedMove;
    public float ComboTimeout => comboTimeout;
    public int ComboUpgradeCount => comboUpgradeCount;
    public float ScrewRadius => screwRadius;
    public float HoleRadius => holeRadius;
}
