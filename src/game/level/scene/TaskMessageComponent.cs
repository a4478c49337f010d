namespace Pelmora.Game.LevelPlay;

/// <summary>Changes the colour of a banner's ribbon.</summary>
public sealed class TaskMessageComponent(Image tiao, Picture[] sprites) : Component
{
    /// <param name="index">One past the last ribbon, or beyond, takes the first.</param>
    public void ChangleSprite(int index) => tiao.Picture = sprites[index < sprites.Length ? index : 0];
}
