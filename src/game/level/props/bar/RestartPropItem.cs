namespace Pelmora.Game.LevelPlay;

/// <summary>The reset button, which every board offers at any time.</summary>
public sealed class RestartPropItem() : PropButton(Icons.Reset)
{
    public void ChangePropCount(int count)
    {
        PropCount(count);
        ShowBadges(count != 0, count == 0);
    }
}
