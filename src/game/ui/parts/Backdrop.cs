/*
 * Paints a full-screen wall of pegs for each pair of tone and ray setting, and lets later
 * backdrops with the same pair share that picture. The constructor turns a missing tone into
 * indigo before the lookup, so both spellings find one entry.
 */
namespace Pelmora.Game.UI;

/// <summary>The pegboard wall behind a whole screen, lit from its middle.</summary>
public sealed class Backdrop : Image
{
    private const float PegPitch = 90;

    /// <summary>
    /// Tone is a record, so separate tones with equal colours share an entry; entries stay for the
    /// life of the process.
    /// </summary>
    private static readonly Dictionary<(Tone, bool), Picture> Walls = [];

    public Backdrop(Tone? tone = null, bool hasRays = false) : base(Wall(tone ?? Tone.Indigo, hasRays)) =>
        Floats = true;

    private static Picture Wall(Tone tone, bool hasRays)
    {
        if (!Walls.TryGetValue((tone, hasRays), out var wall))
        {
            wall = new Picture(Screen.Size, canvas => Paint(canvas, tone, hasRays)) { IsOpaque = true };
            Walls[(tone, hasRays)] = wall;
        }

        return wall;
    }

    private static void Paint(SKCanvas canvas, Tone tone, bool hasRays)
    {
        var screen = Painting.Centred(Screen.Size);
        canvas.Fill(screen.Grown(4).Rounded(0), Painting.Outwards(0, -150, 1300, tone.Light, tone.Body, tone.Edge));
        for (float y = screen.Top + PegPitch / 2; y < screen.Bottom; y += PegPitch)
        {
            for (float x = screen.Left + PegPitch / 2; x < screen.Right; x += PegPitch)
                canvas.Fill(Painting.Circle(x, y, 6), Palette.Night.Faded(0.22f));
        }

        if (!hasRays)
            return;

        using var ray = SKPath.ParseSvgPathData("M0 0L-182 -1400H182Z");
        // Twelve turns of 30 degrees close the circle. A wedge spans about 15 degrees, 2 ×
        // atan(182 / 1400), so gaps are about as wide as rays.
        for (int i = 0; i < 12; i++)
        {
            canvas.Fill(ray, SKColors.White.Faded(0.045f));
            canvas.RotateDegrees(30);
        }
    }
}
