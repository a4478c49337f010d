namespace Pelmora.Game.LevelPlay;

/// <summary>
/// The measures that boards, pieces and pictures share, in board units: y up, origin at the screen centre.
/// </summary>
public static class BoardMetrics
{
    public const float Left = -490;
    public const float Right = 490;
    public const float Bottom = -590;
    public const float Top = 700;

    /// <summary>The distance between neighbouring holes of the grid on which the plates are sized.</summary>
    public const float Pitch = 125;

    /// <summary>
    /// Half the width of a bar: narrow enough for a diagonal one to pass between the screws of the grid.
    /// </summary>
    public const float BarRadius = 52;

    /// <summary>The head of a screw as it is drawn.</summary>
    public const float ScrewRadius = 36;

    /// <summary>The body of a screw, which plates land on.</summary>
    public const float ScrewColliderRadius = 34;

    public const float BoardHoleRadius = 34;
    public const float PlateHoleRadius = 31;

    /// <summary>The area in which a plate picks up a key.</summary>
    public const float KeyRadius = 40;

    /// <summary>The explosive charge of a bomb plate.</summary>
    public const float ChargeRadius = 62;

    /// <summary>Plate layers are numbered from 1 to this.</summary>
    public const int LayerCount = 10;
}
