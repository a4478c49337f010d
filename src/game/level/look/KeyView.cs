/*
 * Draws a key at rest and, once TakeOff is called, in flight. The sway moves only the inner sprite
 * while the spin turns the whole node, so both can run together.
 */
namespace Pelmora.Game.LevelPlay;

/// <summary>The picture of a key: it sways in a glow where it lies, and trails stars when it flies.</summary>
public sealed class KeyView : Node
{
    private const float SecondsBetweenStars = 0.025f;

    private readonly Sprite _key = new();

    public KeyView()
    {
        SortingOrder = LevelOrder.Key;
        Add(BoardEffects.Glow(190).Pulsing(0.2f));
        Add(_key.Swaying(degrees: 8, period: 2));
    }

    public LockState Kind
    {
        // A kind without a picture keeps the one shown before.
        set => _key.Picture = Picture.FindSvg($"level/keys/{(int)value}") ?? _key.Picture;
    }

    public void TakeOff()
    {
        SortingOrder = LevelOrder.Effects;
        this.ScaleTo(1.25f, 0.2f).Eased(Ease.OutBack);
        var spin = ClipPlayer.Looping(0.6f, time => LocalRotation = -360 * time / 0.6f);
        Add(spin);
        spin.Repeat(0, SecondsBetweenStars, DropStar);
    }

    private void DropStar()
    {
        // Stars go to the grandparent, so they stay behind instead of travelling with the key.
        // Without a grandparent none is dropped.
        if (Parent?.Parent is { } board)
            ParticleEmitter.Spawn(BoardEffects.KeyTrail, board, Position).SortingOrder = LevelOrder.RaisedScrew;
    }
}
