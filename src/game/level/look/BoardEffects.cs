/*
 * Composes the particle effects of the board from a few parametrised layers. The public methods
 * choose layers such as Flash, Ring, Sparks, Chips and Smoke, adjust them using with-expressions,
 * and pass them to Group or Overlay, which wrap each layer in an emitter under one new node. Group
 * draws at the level of effects, and Overlay raises the same node above the bars. Callers thus get
 * a fresh node from each call, while the cached KeyTrail is a shared template.
 */
namespace Pelmora.Game.LevelPlay;

/// <summary>The templates of what sparks, puffs and glitters on the board. A strength of 1 is a medium one.</summary>
public static class BoardEffects
{
    /// <summary>How long the puff of a fallen plate lasts.</summary>
    public const float PuffSeconds = 1.2f;

    private static readonly SKColor[] Hot = [SKColors.White, Tone.Yellow.Light, Tone.Yellow.Body, Tone.Orange.Light];
    private static readonly SKColor[] Sawdust = [Palette.Cream, Tone.Wood.Edge, Tone.Wood.Light];

    private static readonly SKColor[] Enamels =
        [Tone.Red.Light, Tone.Yellow.Body, Tone.Green.Light, Tone.Teal.Light, Tone.Blue.Light, Tone.Pink.Light];

    /// <summary>
    /// Built at first use and then kept, since a flying key asks for it every few hundredths of a
    /// second.
    /// </summary>
    internal static ParticleEffect KeyTrail => field ??= new(Art("spark"))
    {
        Burst = 2,
        Area = new Vector2(40),
        Life = (0.3f, 0.5f),
        Speed = (10, 70),
        Size = (0.5f, 1),
        Growth = 0.2f,
        Tints = Hot,
    };

    /// <summary>
    /// The spark count is cut to a whole number: strength 0.5 gives 6 sparks, 1 gives 9 and 1.5
    /// gives 11. Speed and sizes grow in direct proportion to the strength.
    /// </summary>
    public static Node Impact(float strength) => Group(
        Flash(1.1f * strength, seconds: 0.2f),
        Sparks((int)(4 + 5 * strength), 520 * strength),
        new(Art("spark")) { Burst = 1, Life = 0.2f, Size = 1.3f * strength, Growth = 0.3f });

    /// <param name="width">Of the stretch along which the two surfaces rub.</param>
    public static Node Friction(float width) => Group(Sparks(0, speed: 260) with
    {
        Rate = 24 + width / 5,
        EmitSeconds = 0.3f,
        Area = new Vector2(width, 0),
    });

    public static Node ScrewOut() => Group(Ring(0.4f, growth: 2.6f, seconds: 0.3f), Chips(7, speed: 380, Sawdust));

    /// <summary>
    /// Gravity is switched off here, so these sparks spread evenly instead of falling as the
    /// default ones do.
    /// </summary>
    public static Node ScrewIn() => Group(
        Ring(0.45f, growth: 2.2f, seconds: 0.35f),
        Sparks(6, speed: 420) with { Gravity = 0, Life = (0.25f, 0.4f) });

    public static Node KeyHit() => Group(
        Flash(2, seconds: 0.3f), Ring(0.4f, growth: 3.4f, seconds: 0.4f), Sparks(12, speed: 700));

    /// <summary>Where a plate has left the screen.</summary>
    /// <param name="direction">Back into the screen, in degrees.</param>
    public static Node Puff(float strength, float direction) => Overlay(
        Smoke((int)(5 + 6 * strength), 1900 * MathF.Sqrt(strength), 1.15f * MathF.Sqrt(strength)) with
        {
            Direction = (direction - 50, direction + 50),
        },
        Effects.StarBurst with
        {
            Burst = (int)(14 * strength),
            Size = (0.8f, 1.5f),
            Life = (0.6f, 1),
            Speed = (1200, 2700),
            Direction = (direction - 38, direction + 38),
            Drag = 3.2f,
            Gravity = 900,
            Tints = Enamels,
        });

    internal static Picture Art(string name) => Picture.Svg("level/effects/" + name);

    internal static Sprite Glow(float size) => new(Art("glow")) { Size = new Vector2(size), Tint = Palette.Glow };

    /// <summary>
    /// The order of the layers is the order of the child emitters, so rearranging the arguments
    /// rearranges the children.
    /// </summary>
    internal static Node Group(params ParticleEffect[] layers) =>
        new() { SortingOrder = LevelOrder.Effects, Children = [.. layers.Select(layer => new ParticleEmitter(layer))] };

    /// <summary>A group that is drawn in front of the bars as well.</summary>
    internal static Node Overlay(params ParticleEffect[] layers)
    {
        // Group has already set the order to Effects, so the raised order must be assigned
        // afterwards.
        var effect = Group(layers);
        effect.SortingOrder = LevelOrder.PropFlights;
        return effect;
    }

    internal static ParticleEffect Flash(float size, float seconds) => new(Art("glow"))
    {
        Burst = 1,
        Life = seconds,
        Size = size,
        Growth = 1.5f,
        FadeOut = 0.8f,
        Tints = [Palette.Glow],
    };

    internal static ParticleEffect Ring(float size, float growth, float seconds) =>
        new(Art("ring")) { Burst = 1, Life = seconds, Size = size, Growth = growth, FadeOut = 0.9f };

    /// <summary>
    /// The speed is a middle value, spread from 0.6 to 1.4 times: 520 yields 312 to 728. A count of
    /// 0 leaves no burst, which lets Friction and the screwdriver supply a steady Rate instead.
    /// </summary>
    internal static ParticleEffect Sparks(int count, float speed) => new(Art("streak"))
    {
        Burst = count,
        Life = (0.22f, 0.45f),
        Speed = (speed * 0.6f, speed * 1.4f),
        Gravity = 1100,
        Drag = 3,
        Size = (0.6f, 1.1f),
        Growth = 0.4f,
        FacesMotion = true,
        Tints = Hot,
    };

    /// <summary>
    /// Directions from 0 to 180 degrees cover the upper half, so chips are thrown up or sideways
    /// before the strong gravity brings them down.
    /// </summary>
    internal static ParticleEffect Chips(int count, float speed, SKColor[] colours) => new(Art("chip"))
    {
        Burst = count,
        Life = (0.3f, 0.48f),
        Speed = (speed * 0.6f, speed * 1.3f),
        Direction = (0, 180),
        Gravity = 1900,
        Size = (0.35f, 0.65f),
        Spin = (-600, 600),
        Tints = colours,
    };

    /// <summary>
    /// Size and speed are upper scales rather than exact values. A Puff of strength 1.5 asks for 14
    /// clouds at a speed of about 2327 and a size of about 1.41, which gives sizes from about 0.70
    /// to 1.34.
    /// </summary>
    internal static ParticleEffect Smoke(int count, float speed, float size) => new(Art("puff"))
    {
        Burst = count,
        Life = (0.5f, 0.9f),
        Speed = (speed * 0.35f, speed),
        Drag = 5,
        Size = (0.5f * size, 0.95f * size),
        Growth = 1.6f,
        Angle = (-25, 25),
        Spin = (-40, 40),
        FadeOut = 0.55f,
    };
}
