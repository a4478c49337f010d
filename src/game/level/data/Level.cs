namespace Pelmora.Game.LevelPlay;

/// <summary>One board, that is one of the two stages of a displayed level.</summary>
public class Level
{
    public int id;
    public HoleInfo[]? holeList;
    public ScrewInfo[]? screwList;

    /// <summary>The plates, in the order in which they are built.</summary>
    public MetalInfo[]? metalLists;

    /// <summary>Chooses the board picture and the look of its holes.</summary>
    public int boardIndex;

    public LevelMode levelMode;
    public PropsSelect propsSelect;
    public bool isHard;
}
