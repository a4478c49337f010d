/*
 * Composes the level music from a table of bars and returns it as a stereo track that loops.
 * Compose walks the table, lets Accompany lay bass, keys, pads and percussion under each bar, and
 * adds the melody on top. At turns a place in the bar into seconds for both, so they swing
 * together. Echo is added once everything is mixed.
 */
using System.Globalization;
using static Pelmora.Tools.Sounds.Instruments;

namespace Pelmora.Tools.Sounds;

/// <summary>The background loop: twenty-four calm bars of marimba over keys and bass.</summary>
internal static class Music
{
    public const string Name = "mu_lel_bgm4";
    public const double Peak = -15;

    /// <summary>
    /// Ninety-six beats a minute make a beat 0.625 seconds and a bar 2.5, so twenty-four bars last
    /// 60 seconds.
    /// </summary>
    private const double Beat = 60.0 / 96;
    private const double Bar = 4 * Beat;

    /// <summary>How late the off-beats fall, in beats.</summary>
    private const double Swing = 0.08;

    private static readonly Chord C = new(36, [55, 59, 64]);
    private static readonly Chord Dm = new(38, [57, 60, 65]);
    private static readonly Chord Em = new(40, [55, 59, 62]);
    private static readonly Chord F = new(41, [57, 60, 64]);
    /// <summary>
    /// Has the same upper notes as Em, so the bass root alone tells the two apart.
    /// </summary>
    private static readonly Chord G = new(43, [55, 59, 62]);
    private static readonly Chord Am = new(45, [55, 60, 64]);

    /// <summary>A chord and eight half-beats of melody for each bar; a dot is a rest.</summary>
    private static readonly (Chord Chord, string Melody)[] Bars =
    [
        (C, "76 . 79 . 76 74 72 ."), (Am, ". . 69 72 76 . . ."), (F, "77 . 76 . 72 . 69 72"), (G, "74 . . . . . 67 71"),
        (C, "76 . 79 . 81 79 76 ."), (Am, ". . 72 76 81 . 79 ."), (Dm, "77 . 74 . 69 . 72 74"), (G, "71 . . 74 . . . ."),
        (F, "81 . . 79 . . 77 ."), (G, "79 . . 74 . . . ."), (Em, "79 . . 76 . . 71 74"), (Am, "72 . . . . . 76 79"),
        (F, "81 . . 84 . . 81 ."), (Em, "79 . . 76 . . . ."), (Dm, "77 . 76 . 74 . 72 ."), (G, "74 . . . . . . ."),
        (Am, ". . 64 . 69 . 72 ."), (Em, "71 . . . 67 . . ."), (F, ". . 65 . 69 . 72 76"), (C, "74 . 72 . . . . ."),
        (Dm, ". . 69 . 74 . 77 ."), (Em, "76 . . . 79 . . ."), (F, "81 . 79 . 77 . 76 ."), (G, "74 . . . 67 . 71 74"),
    ];

    public static Track Compose()
    {
        // Looping lets notes that ring past the last bar sound on over the first.
        var track = new Track(Bars.Length * Bar, sampleRate: 22050, channels: 2, loops: true);
        foreach (var (index, (chord, melody)) in Bars.Index())
        {
            Accompany(track, index * Bar, chord);
            // Places are numbered before the rests are dropped, so a note keeps its half-beat.
            // Exactly one space must part the entries, as an empty one would fail to parse.
            foreach (var (half, note) in melody.Split(' ').Index().Where(entry => entry.Item != "."))
            {
                var voice = Marimba(int.Parse(note, CultureInfo.InvariantCulture));
                track.Add(index * Bar + At(half), voice, half % 2 == 0 ? 0.62 : 0.5, pan: 0.15);
            }
        }

        return track.InRoom(wetness: 0.7, decaySeconds: 1.5);
    }

    private static void Accompany(Track track, double start, Chord chord)
    {
        track.Add(start, Bass(chord.Root), 0.6)
            .Add(start + At(3), Bass(chord.Root), 0.3)
            .Add(start + At(4), Bass(chord.Root + 7), 0.45);
        // The pad's pan of -0.6, 0 and 0.6 relies on three notes to a chord; a fourth would leave
        // the range of -1 to 1. Pads outlast the bar by a quarter, which blends each chord into
        // the next.
        foreach (var (index, note) in chord.Notes.Index())
        {
            double strum = index * 0.018;
            track.Add(start + At(0) + strum, Keys(note), 0.15, pan: -0.3)
                .Add(start + At(5) + strum, Keys(note), 0.1, pan: -0.3)
                .Add(start, Pad(note, Bar * 1.25), 0.035, pan: (index - 1) * 0.6);
        }

        for (int half = 0; half < 8; half++)
            track.Add(start + At(half), Noise(3400, 3000, 0.07, 0.3), half % 2 == 0 ? 0.03 : 0.05, pan: 0.5);
        track.Add(start + At(2), Wood(880), 0.07, pan: -0.5).Add(start + At(6), Wood(740), 0.07, pan: -0.5);
    }

    /// <summary>
    /// Odd half-beats come late: At(3) is (1.5 + 0.08) * 0.625 = 0.9875 seconds, while At(4) is
    /// exactly 1.25.
    /// </summary>
    private static double At(int halfBeat) => (halfBeat / 2.0 + halfBeat % 2 * Swing) * Beat;

    private sealed record Chord(int Root, int[] Notes);
}
