/*
 * Draws a padlock and plays its three motions, each a named clip on one ClipPlayer. The clips move
 * the inner sprite only, so the node itself keeps its place on the board.
 */
namespace Pelmora.Game.LevelPlay;

/// <summary>The picture of a padlock, which has the shape and the colour of its key.</summary>
public sealed class LockView : Node
{
    private const string FidgetClip = "Idle";
    private const string ShakeClip = "LockObjectShake";
    private const string OpenClip = "Open";
    private const float FidgetPeriod = 4;
    private const float ShakeSeconds = 0.45f;
    private const float OpenSeconds = 0.28f;

    private readonly Sprite _padlock = new();
    private readonly ClipPlayer _clips;

    public LockView()
    {
        SortingOrder = LevelOrder.Screw;
        Add(_padlock);
        // The fidget shifts its time by 4 - 0.45 = 3.55 seconds, so the wobble's stretch from 0 to
        // 1 falls in the last 0.45 seconds of each loop. The shake uses the same wobble at once
        // and about three times as wide.
        Add(_clips = new ClipPlayer(
            new(FidgetClip, FidgetPeriod, time => Sway(7, time - (FidgetPeriod - ShakeSeconds)), Loops: true),
            new(ShakeClip, ShakeSeconds, time => Sway(22, time)),
            new(OpenClip, OpenSeconds, Spring)));
    }

    public LockState Kind
    {
        set => _padlock.Picture = Picture.FindSvg($"level/locks/{(int)value}") ?? _padlock.Picture;
    }

    public void Fidget() => _clips.Play(FidgetClip);

    public void Shake() => _clips.Play(ShakeClip);

    public void Open()
    {
        // The burst is spawned in the grandparent, so it does not depend on the lock's own node.
        _clips.Play(OpenClip);
        if (Parent?.Parent is { } board)
            ParticleEmitter.Spawn(Effects.StarBurst, board, Position).SortingOrder = LevelOrder.Effects;
    }

    private void Sway(float degrees, float time) => _padlock.LocalRotation = degrees * Wobble.At(time / ShakeSeconds);

    /// <summary>
    /// Halfway through the eased motion the padlock is 30 units up, turned by -12.5 degrees, at 1.2
    /// times its size and 0.75 opaque. At the end it is fully transparent.
    /// </summary>
    private void Spring(float time)
    {
        float gone = Ease.OutQuad.Over(time, 0, OpenSeconds);
        _padlock.At(0, 60 * gone).Rotated(-25 * gone).Scaled(1 + 0.4f * gone).Alpha = 1 - gone * gone;
    }
}
