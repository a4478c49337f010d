namespace Pelmora.Tools.Sounds;

/// <summary>The samples of one note or noise at a sample rate. Each starts and ends in silence.</summary>
internal delegate IEnumerable<double> Voice(int sampleRate);

/// <summary>What the sounds are played on. Notes are in semitones, 60 being middle C.</summary>
internal static class Instruments
{
    /// <summary>A ring has died away after this many of its decay times.</summary>
    private const double AudibleDecays = 7;

    public static double Hertz(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    /// <summary>A struck plate: the partials of a free bar, which are not in tune with each other.</summary>
    public static Voice Metal(double hertz, double decay) =>
        Struck(hertz, decay, 0.0006, (1, 1), (1.47, 0.55), (2.76, 0.6), (4.07, 0.25), (5.4, 0.22), (8.93, 0.08));

    public static Voice Wood(double hertz, double decay = 0.018) =>
        Struck(hertz, decay, 0.0008, (1, 1), (2.32, 0.35), (3.9, 0.15));

    public static Voice Marimba(int note) => Struck(Hertz(note), 0.26, 0.002, (1, 1), (4, 0.2), (9.9, 0.03));

    public static Voice Bell(int note) => Struck(Hertz(note), 0.2, 0.001, (1, 1), (2, 0.22), (3, 0.08), (5.4, 0.06));

    public static Voice Keys(int note) => Struck(Hertz(note), 0.8, 0.008, (1, 1), (2, 0.25), (3, 0.07), (1.003, 0.4));

    public static Voice Bass(int note) => Struck(Hertz(note), 0.42, 0.012, (1, 1), (2, 0.5), (3, 0.16));

    /// <summary>A soft toy horn that holds its note.</summary>
    public static Voice Horn(int note, double seconds) => Sampled(seconds, time =>
    {
        double phase = Math.Tau * Hertz(note) * time + 0.35 * Math.Min(1, time * 3) * Math.Sin(Math.Tau * 5.5 * time);
        double tone = Math.Sin(phase) + 0.5 * Math.Sin(2 * phase) + 0.28 * Math.Sin(3 * phase) + 0.1 * Math.Sin(4 * phase);
        return 0.5 * tone * Math.Min(1, time / 0.02) * Math.Min(1, (seconds - time) / (seconds * 0.45));
    });

    /// <summary>Two voices a little out of tune that swell and fade.</summary>
    public static Voice Pad(int note, double seconds) => Sampled(seconds, time =>
    {
        double phase = Math.Tau * Hertz(note) * time;
        return (Math.Sin(phase * 0.998) + Math.Sin(phase * 1.002) + 0.2 * Math.Sin(2 * phase))
            * Math.Sin(Math.PI * time / seconds);
    });

    /// <summary>A pure tone that slides: a pop when it is short, a thump when it is low.</summary>
    public static Voice Slide(double fromHertz, double toHertz, double seconds) => Sampled(seconds, time =>
    {
        double rate = Math.Log(toHertz / fromHertz) / seconds;
        double phase = Math.Tau * fromHertz * (Math.Exp(rate * time) - 1) / rate;
        return Math.Sin(phase) * Math.Min(1, time / 0.003) * Math.Pow(1 - time / seconds, 2);
    });

    /// <summary>Noise through a sliding band: a whoosh, a scrape or a blast.</summary>
    /// <param name="fromHertz">The middle of the band at first.</param>
    /// <param name="toHertz">The middle of the band at the end.</param>
    /// <param name="seconds">Its length.</param>
    /// <param name="swell">The share of its length that it takes to get loud.</param>
    /// <param name="width">Of the band; small values whistle.</param>
    public static Voice Noise(double fromHertz, double toHertz, double seconds, double swell, double width = 0.8) => rate =>
    {
        var random = new Random((int)fromHertz);
        double low = 0, band = 0;
        return Sampled(seconds, time =>
        {
            double progress = time / seconds;
            double tuning = 2 * Math.Sin(Math.PI * Math.Min(fromHertz * Math.Pow(toHertz / fromHertz, progress) / rate, 0.16));
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - width * band);
            double level = progress < swell ? progress / swell : (1 - progress) / (1 - swell);
            return band * level * level * Math.Sqrt(width / tuning) * 0.6;
        })(rate);
    };

    private static Voice Struck(double hertz, double decay, double attack, params (double Ratio, double Gain)[] partials) =>
        rate => Sampled(decay * AudibleDecays, time => Math.Min(1, time / attack) * partials
            .Where(partial => hertz * partial.Ratio < rate * 0.45)
            .Sum(partial => partial.Gain
                * Math.Sin(Math.Tau * hertz * partial.Ratio * time)
                * Math.Exp(-time * Math.Sqrt(partial.Ratio) / decay)))(rate);

    private static Voice Sampled(double seconds, Func<double, double> wave) =>
        rate => Enumerable.Range(0, (int)(seconds * rate)).Select(frame => wave((double)frame / rate));
}
