/*
 * Loads the sounds in the asset folder and checks their samples for duplicates, loudness, clean
 * edges and, for the music, a smooth loop.
 */
using Pelmora.Headless;

namespace Pelmora.Tests.AssetTests;

public class SoundTests
{
    private const string Music = "mu_lel_bgm4";

    [Fact]
    public void Every_sound_is_distinct_free_of_clicks_and_below_minus_three_decibels() => Isolated.Run(() =>
    {
        var clips = Directory.GetFiles(Path.Combine(Assets.Folder, "sounds"))
            .Select(path => AudioClip.Find(Path.GetFileNameWithoutExtension(path))!)
            .ToList();
        var music = clips.Single(clip => clip.Name == Music);

        Assert.Distinct(clips.Select(clip => string.Join(',', clip.Samples[..4000].ToArray())));
        // Minus three decibels is a factor of about 0.708; the lower bound catches clips that are
        // nearly silent.
        Assert.All(clips, clip => Assert.InRange(Peak(clip), 0.05, Math.Pow(10, -3.0 / 20)));
        Assert.All(clips.Except([music]), clip => Assert.Equal((0, 0), (clip.Samples[0], clip.Samples[^1])));
        Assert.True(music.Length >= 45);
        // The index from the end reaches the first channel of the last frame, so the same channel
        // is compared across the loop point.
        Assert.InRange(music.Samples[0] - music.Samples[^music.Channels], -200, 200);

        static double Peak(AudioClip clip) => clip.Samples.ToArray().Max(sample => Math.Abs(sample / 32768.0));
    });
}
