/*
 * Animates the padlock with two clips, a rattle for a refused tap and an unlocking that ends with
 * the lock inactive. Both clips pose the lock itself through rotation and scale, and the unlocking
 * also fades it. Unlock returns the tween that hides the lock, so a caller can chain what should
 * follow.
 */
namespace Pelmora.Game.Meta;

/// <summary>The padlock on what only the paid pass opens.</summary>
internal sealed class PassLock : Image
{
    public const float UnlockSeconds = 1;

    private const string UnlockClip = "Unlock";
    private const float RattleSeconds = 0.5f;
    /// <summary>
    /// Splits the unlocking into shaking before and bursting after, and times the particles to
    /// match.
    /// </summary>
    private const float BurstTime = 0.6f;

    private readonly string _rattleClip;
    private readonly ClipPlayer _animator;

    public PassLock(string rattleClip, float side) : base(Icons.Lock)
    {
        _rattleClip = rattleClip;
        Size = new Vector2(side);
        Add(_animator = new ClipPlayer(
            new AnimationClip(rattleClip, RattleSeconds, PoseRattling),
            new AnimationClip(UnlockClip, UnlockSeconds, PoseUnlocking)));
    }

    /// <summary>Answers a tap on what it guards.</summary>
    public void Rattle()
    {
        AudioManager.Instance.OnPassPaidClick();
        // The sound plays on each tap, but a clip already running, be it rattle or unlocking, is
        // not interrupted.
        if (!_animator.IsPlaying)
            _animator.Play(_rattleClip);
    }

    /// <summary>Shakes, bursts, and ends when it is gone.</summary>
    public Tween Unlock()
    {
        _animator.Play(UnlockClip);
        // Spawned on the parent, because the lock itself fades and goes inactive while the sparks
        // fly.
        Tween.After(BurstTime, () => ParticleEmitter.Spawn(Effects.StarBurst, Parent!, Position)).For(this);
        return Tween.After(UnlockSeconds, () => Active = false).For(this);
    }

    private void PoseRattling(float time)
    {
        // Rises from 0 to 1 at 0.25 s and falls back to 0 at 0.5 s, so the lock ends upright and
        // at its normal size.
        float strength = MathF.Sin(MathF.PI * time / RattleSeconds);
        LocalRotation = 20 * strength * MathF.Sin(time * 42);
        Scale = new Vector2(1 + 0.25f * strength);
    }

    private void PoseUnlocking(float time)
    {
        // Stays 0 until 0.6 s, then runs to 1 at 1 s.
        float burst = Ease.OutQuad.Over(time, BurstTime, UnlockSeconds - BurstTime);
        // The shaking widens with time, up to 18 either way just before the burst.
        LocalRotation = time < BurstTime ? 30 * time * MathF.Sin(time * 50) : -40 * burst;
        // Grows to 1.3 while shaking and on to 1.9 in the burst.
        Scale = new Vector2(1 + 0.3f * Ease.Linear.Over(time, 0, BurstTime) + 0.6f * burst);
        Alpha = 1 - burst;
    }
}
