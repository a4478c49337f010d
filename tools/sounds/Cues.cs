/*
 * Builds the game's sound effects in code, as a list of file name, peak level and finished track.
 * Four groups of recipes mix voices from Instruments into a Track of fixed length, and two
 * helpers, Ratchet and Fanfare, hold the patterns that several recipes share. Gains within a
 * recipe count only against each other, because Track.ToWave later scales the loudest sample to
 * the listed peak. Where a recipe uses InRoom, that call comes last, since it echoes what has been
 * mixed in so far.
 */
using static Pelmora.Tools.Sounds.Instruments;

namespace Pelmora.Tools.Sounds;

/// <summary>
/// Every sound effect, with the level of its peak in decibels. All tunes are in the music's key, C major.
/// </summary>
internal static class Cues
{
    /// <summary>
    /// Seven notes are the least that the words of praise can do with: the fifth, at rank 4, takes
    /// the first 4 + 3 of them. A sixth word would need an eighth note here.
    /// </summary>
    private static readonly int[] MajorChord = [72, 76, 79, 84, 88, 91, 96];

    /// <summary>
    /// Synthesises all tracks anew at each call, before the first is handed out. The names become
    /// file names, so two equal ones would overwrite each other.
    /// </summary>
    public static IEnumerable<(string Name, double Peak, Track Track)> All() =>
        [.. Buttons(), .. Board(), .. Outcomes(), .. Rewards()];

    /// <summary>
    /// A voice rings for seven decay times, and Track.Add drops what lies past the end of the
    /// track. In the first click the second knock ends at 0.045 + 7 * 0.022 = 0.199 of 0.2 seconds,
    /// so a longer decay there needs a longer track.
    /// </summary>
    private static (string, double, Track)[] Buttons() =>
    [
        ("se_gnl_buttonclick1", -8, new Track(0.2).Add(0, Wood(620, 0.025)).Add(0.045, Wood(930, 0.022), 0.8)),
        ("se_gnl_buttonclick2", -10, new Track(0.13).Add(0, Wood(820))),
        ("se_gnl_buttonclick3", -10, new Track(0.18).Add(0, Wood(700)).Add(0.05, Wood(470, 0.02), 0.8)),
        ("se_gnl_popup", -12, new Track(0.25).Add(0, Slide(300, 900, 0.14)).Add(0, Noise(600, 2400, 0.16, 0.4), 0.25)),
        ("se_rate_starchoose1", -10, new Track(0.6).Add(0, Slide(700, 1300, 0.06), 0.5).Add(0.03, Bell(88))),
    ];

    /// <summary>
    /// Gains above 1, as in the bomb, do not clip: samples are mixed as doubles and levelled when
    /// written. What is added to a ratchet starts just after its last click's slot, for example at
    /// 0.16 seconds after 6 * 0.027 = 0.162, so a new click count means moving it too.
    /// </summary>
    private static (string, double, Track)[] Board() =>
    [
        ("se_lel_screwout1", -9, Ratchet(0.3, 1500, 2500, clicks: 6).Add(0.16, Slide(520, 980, 0.08), 0.7)),
        ("se_lel_screwin2", -8, Ratchet(0.34, 2300, 1400, clicks: 5).Add(0.14, Wood(240, 0.028), 1.5)),
        ("se_lel_screwdrive1", -8, Ratchet(0.9, 1100, 2900, clicks: 20).Add(0.56, Bell(91), 0.6)),
        ("se_lel_screwcollision", -15, new Track(0.3).Add(0, Metal(1320, 0.045)).Add(0, Wood(380), 0.6)),
        ("se_lel_platecollision3", -12, new Track(0.6)
            .Add(0, Metal(470, 0.1))
            .Add(0, Noise(2600, 1500, 0.03, 0.05), 0.6)),
        ("se_lel_platefriction2", -22, new Track(0.34)
            .Add(0, Noise(2300, 1700, 0.32, 0.3, 0.1))
            .Add(0, Noise(900, 800, 0.3, 0.3), 0.4)),
        ("se_lel_platefallfront1", -11, new Track(0.7)
            .Add(0, Slide(190, 70, 0.16), 1.2)
            .Add(0, Metal(330, 0.1), 0.7)
            .Add(0.11, Metal(352, 0.06), 0.3)
            .Add(0.02, Bell(84), 0.25)),
        ("se_lel_bomb1", -4, new Track(1.2)
            .Add(0, Slide(150, 34, 0.6), 1.4)
            .Add(0, Noise(1600, 90, 0.9, 0.006, 1.2), 1.5)
            .Add(0.04, Metal(290, 0.16), 0.3)
            .InRoom(0.4, 0.7)),
        ("se_lel_countdown3", -9, new Track(0.4).Add(0, Horn(81, 0.16)).Add(0, Wood(1200), 0.5)),
        ("se_game_undo-2", -10, new Track(0.6)
            .Add(0, Noise(3000, 500, 0.28, 0.7), 0.6)
            .Run(0.04, 0.06, Bell, 84, 79, 76)),
    ];

    /// <summary>
    /// The failure tune steps down in semitones at 0, 0.24 and 0.48 seconds, and its held last note
    /// enters at 3 * 0.24 = 0.72. Praise at rank 0 plays three notes at -9 dB, and at rank 4 seven
    /// notes at -7 dB.
    /// </summary>
    private static IEnumerable<(string, double, Track)> Outcomes() =>
    [
        ("se_lel_start", -9, new Track(1.2)
            .Add(0, Noise(400, 2600, 0.3, 0.7), 0.5)
            .Run(0.2, 0.1, Marimba, 67, 72, 79)
            .InRoom(0.5, 0.7)),
        ("se_lel_end1", -14, new Track(0.4).Add(0, Noise(2400, 450, 0.36, 0.3))),
        ("se_lel_celebrate3", -5, Fanfare(2.4, [67, 72, 76, 79, 76], [72, 76, 79, 84])),
        ("se_pass_victory", -6, Fanfare(2, [65, 69, 72], [71, 74, 79])),
        ("se_game_failed-2", -8, new Track(1.9)
            .Run(0, 0.24, note => Horn(note, 0.25), 67, 66, 65)
            .Add(0.72, Horn(64, 0.8))
            .Add(0.72, Marimba(45), 0.8)
            .InRoom(0.4, 0.8)),

        // Each word of praise climbs one note higher than the one before.
        .. new[] { "good", "great", "amazing1", "incredible", "unbelievable" }.Select((word, rank) =>
            ("se_lel_" + word, -9.0 + rank * 0.5, new Track(1.1)
                .Run(0, 0.06, Bell, MajorChord[..(rank + 3)])
                .Add(0, Marimba(MajorChord[rank] - 12), 0.8)
                .InRoom(0.5, 0.7))),
    ];

    /// <summary>
    /// Closing notes are timed by hand to land with the last note of their run: in the payment
    /// sound 0.16 + 3 * 0.08 = 0.4 seconds. Change a run's step or length and the closing note must
    /// move as well. Wood and Metal take a frequency, so notes go to them through Hertz.
    /// </summary>
    private static (string, double, Track)[] Rewards() =>
    [
        ("se_lel_coinget1", -12, new Track(0.5).Add(0, Metal(Hertz(91), 0.03), 0.5).Add(0.055, Bell(96))),
        ("se_lel_rewardget2", -7, new Track(1.4)
            .Run(0, 0.055, Bell, 72, 74, 76, 77, 79, 81, 83, 84)
            .Add(0.39, Marimba(60))
            .InRoom(0.6, 0.9)),
        ("se_pay_success", -6, new Track(1.6)
            .Add(0, Metal(2100, 0.04))
            .Add(0.07, Metal(2600, 0.05))
            .Run(0.16, 0.08, Bell, 79, 84, 88, 91)
            .Add(0.4, Keys(72))
            .InRoom(0.5, 0.9)),
        ("se_pass_paidclick", -11, new Track(0.4)
            .Add(0, Metal(760, 0.035))
            .Add(0.09, Metal(690, 0.04), 0.8)
            .Add(0, Wood(300), 0.8)),
        ("se_pass_proggrow", -12, new Track(0.9)
            .Run(0, 0.07, Marimba, 72, 74, 76, 79, 81, 84)
            .Add(0, Slide(400, 1200, 0.5), 0.2)),
        ("se_pass_rewardget", -8, new Track(1.2)
            .Add(0, Wood(260, 0.04), 1.4)
            .Run(0.09, 0.07, Bell, 77, 81, 84, 89)
            .InRoom(0.5, 0.8)),
        ("se_pass_roll", -15, new Track(0.8)
            .Run(0, 0.06, note => Wood(Hertz(note)), 76, 77, 79, 77, 79, 81, 79, 81, 83, 84)),
    ];

    /// <summary>
    /// Lays evenly spaced metal clicks over a faint scrape that glides between the same two
    /// frequencies.
    /// </summary>
    private static Track Ratchet(double seconds, double fromHertz, double toHertz, int clicks)
    {
        // Seconds from one click to the next. A click rings for 7 * 0.006 = 0.042 seconds, so
        // neighbours overlap a little.
        const double Pace = 0.027;
        var track = new Track(seconds).Add(0, Noise(fromHertz, toHertz, clicks * Pace, 0.5, 0.3), 0.2);
        // The cast keeps the share from being an integer division, which would give 0 for each
        // click. The pitch stops one step short of the target: six clicks from 1500 to 2500 end at
        // about 2333.
        for (int click = 0; click < clicks; click++)
            track.Add(click * Pace, Metal(double.Lerp(fromHertz, toHertz, (double)click / clicks), 0.006), 0.45);
        return track;
    }

    /// <summary>
    /// Plays the lead on horn and marimba together, then lets the chord arrive one step after the
    /// last lead note. The chord must not be empty, as its last note, three octaves down, gives the
    /// bass.
    /// </summary>
    private static Track Fanfare(double seconds, int[] lead, int[] chord)
    {
        // Five lead notes put the arrival at 0.6 seconds. Each horn note lasts a tenth longer than
        // the step, so that the line has no gaps.
        const double Step = 0.12;
        double arrival = lead.Length * Step;
        var track = new Track(seconds)
            .Run(0, Step, note => Horn(note, Step * 1.1), lead)
            .Run(0, Step, Marimba, lead)
            .Add(arrival, Bass(chord[^1] - 36))
            .Add(arrival, Noise(6500, 4500, 0.9, 0.02), 0.25);
        // The horns enter at once, while the bells follow one by one from 0.1 seconds later, an
        // octave higher.
        foreach (var (index, note) in chord.Index())
            track.Add(arrival, Horn(note, 0.95), 0.55).Add(arrival + 0.1 + index * 0.08, Bell(note + 12), 0.4);
        return track.InRoom(0.6, 1.1);
    }
}
