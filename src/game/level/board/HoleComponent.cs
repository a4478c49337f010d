namespace Pelmora.Game.LevelPlay;

/// <summary>A place in the board where a screw can stand. A reward hole is plugged until the player opens it.</summary>
/// <param name="sprites">The plain look, then those of boards 4 and 5.</param>
public sealed class HoleComponent(Sprite boardHole, Node ad, Picture[] sprites) : Component
{
    private HoleInfo _info = new();

    public bool hasAd { get; private set; }

    /// <summary>Its place in the level's hole list, from 1.</summary>
    public int ID { get; private set; }

    public void OnInitialized(HoleInfo info)
    {
        _info = info;
        Node.PlaceOnBoard(info.Pos.ToVector2());
        ad.Active = hasAd = info.type == HoleSelect.HOLE_REWARD;
    }

    public void HoleSprite(int boardIndex) => boardHole.Picture = sprites[boardIndex switch { 4 => 1, 5 => 2, _ => 0 }];

    public void HideAD() => ad.Active = hasAd = false;

    public bool HasAd() => hasAd;

    public HoleInfo GetInfo() => _info;

    public void InitID(int id) => ID = id;

    public int GetID() => ID;
}
