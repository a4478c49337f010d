/*
 * Emits, moves and draws a list of particles, driven by a nested component. When that component is
 * enabled it clears the list and restarts the effect, and on each update it runs one step that
 * creates the particles owed, ages and moves them, and removes those whose life is over. Drawing
 * only reads the list and works out size, angle and opacity from each particle's age, so drawing
 * twice in a frame does not advance the effect.
 */
using System.Runtime.InteropServices;

namespace Pelmora.Engine;

/// <summary>
/// Plays a <see cref="ParticleEffect"/> in its own space, from the start each time it becomes active.
/// </summary>
public sealed class ParticleEmitter : Node, IDrawable
{
    private readonly List<Particle> _particles = [];
    private float _age;
    /// <summary>
    /// Particles due but not yet created. The fraction carries over: a rate of 50 with a step of
    /// 0.03 seconds adds 1.5, creates one particle and keeps 0.5 for the next step.
    /// </summary>
    private float _owed;

    public ParticleEmitter(ParticleEffect effect)
    {
        Effect = effect;
        Add(new Driver(this));
    }

    public ParticleEffect Effect { get; }

    public bool DestroysItself { get; init; }

    public bool UsesRealTime { get; init; }

    public int Count => _particles.Count;

    /// <summary>Plays an effect once at a world position and cleans up after it.</summary>
    public static ParticleEmitter Spawn(ParticleEffect effect, Node parent, Vector2 position)
    {
        var emitter = new ParticleEmitter(effect) { DestroysItself = true }.AddTo(parent);
        emitter.Position = position;
        return emitter;
    }

    /// <summary>Starts the effect again; particles that are still alive stay.</summary>
    public void Play()
    {
        _age = 0;
        _owed = Effect.Burst;
    }

    public void Draw(DrawContext context)
    {
        float detail = Effect.Size.Max * Math.Max(1, Effect.Growth);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            // Life is above zero here, since the step that creates a particle also removes it if
            // its age has already reached its life.
            float progress = particle.Age / particle.Life;
            float scale = particle.Size * float.Lerp(1, Effect.Growth, Ease.OutQuad.Apply(progress));
            // Squashes the picture along its own y axis as if it tumbled: at 2 turns a second, an
            // age of 0.25 gives the cosine of half a turn, -1, which mirrors it; 0 turns leave it
            // unchanged.
            float flutter = MathF.Cos(MathF.Tau * particle.Flutter * particle.Age);
            float angle = Effect.FacesMotion
                ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X)
                : float.DegreesToRadians(particle.Angle + particle.Spin * particle.Age);
            // Fade lengths are shares of the life: with a FadeOut of 0.5, a progress of 0.75 gives
            // 0.25 / 0.5 = 0.5.
            float opacity = Math.Min(Ramp(progress, Effect.FadeIn), Ramp(1 - progress, Effect.FadeOut));
            var placement = Matrix3x2.CreateScale(scale, scale * flutter)
                * Matrix3x2.CreateRotation(angle)
                * Matrix3x2.CreateTranslation(particle.Position);
            context.Draw(particle.Picture, placement, detail, particle.Tint.Faded(opacity));
        }

        static float Ramp(float distance, float length) => length > 0 ? Math.Min(1, distance / length) : 1;
    }

    private void Advance(float delta)
    {
        if (_age < Effect.EmitSeconds)
            _owed += Effect.Rate * delta;
        for (; _owed >= 1; _owed--)
            _particles.Add(NewParticle());

        _age += delta;
        // Exponential decay makes the drag of two short steps equal that of one long step,
        // whatever the frame rate.
        float kept = MathF.Exp(-Effect.Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * kept - new Vector2(0, Effect.Gravity * delta);
            particle.Position += particle.Velocity * delta;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
        // An empty list is not enough, as more particles may fall due until EmitSeconds has
        // passed.
        if (DestroysItself && _particles.Count == 0 && _age >= Effect.EmitSeconds)
            Destroy();
    }

    private Particle NewParticle()
    {
        var random = Chance.Decoration;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Effect.Direction.Draw()));
        return new Particle
        {
            Picture = random.Pick(Effect.Pictures),
            Tint = random.Pick(Effect.Tints),
            Position = Effect.Area * new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f)),
            Velocity = new Vector2(cos, sin) * Effect.Speed.Draw(),
            Life = Effect.Life.Draw(),
            Size = Effect.Size.Draw(),
            Angle = Effect.Angle.Draw(),
            Spin = Effect.Spin.Draw(),
            Flutter = Effect.Flutter.Draw(),
        };
    }

    private struct Particle
    {
        public Picture Picture;
        public SKColor Tint;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
        public float Flutter;
    }

    private sealed class Driver(ParticleEmitter emitter) : Component
    {
        protected override void OnEnable()
        {
            emitter._particles.Clear();
            emitter.Play();
        }

        protected override void Update() => emitter.Advance(emitter.UsesRealTime ? Time.RealDeltaTime : Time.DeltaTime);
    }
}
