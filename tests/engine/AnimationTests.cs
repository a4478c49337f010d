/*
 * Checks the timing of tweens and sequences and the samples of the audio mixer, without a screen
 * or sound device. HeadlessHost.RunFor moves time on, while the mixer test calls Mixer.Mix itself
 * to fill a buffer.
 */
using Pelmora.Headless;

namespace Pelmora.Tests.EngineTests;

public class AnimationTests
{
    [Fact]
    public void A_sequence_plays_its_parts_in_turn_each_from_where_the_last_ended() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var node = new Node().KeepAcrossScenes();
        var reached = new List<float>();
        var sequence = new Sequence()
            .Append(node.MoveTo(new Vector2(10, 0), 1))
            .Join(node.FadeTo(0, 0.5f))
            .AppendCallback(() => reached.Add(node.Position.X))
            .AppendInterval(0.5f)
            .Append(node.MoveTo(new Vector2(20, 0), 1).Eased(Ease.Linear))
            .OnComplete(() => reached.Add(node.Position.X));

        // The first move ends at 1 s with the shorter fade running beside it, and the pause ends
        // at 1.5 s. At 2 s the linear move from 10 to 20 is half done, at 15.
        host.RunFor(2);
        Assert.Equal(15, node.Position.X, 0.01);
        host.RunFor(0.5);

        Assert.Equal([10, 20], reached);
        Assert.Equal((0, false), (node.Alpha, sequence.IsPlaying));
    });

    [Fact]
    public void A_looped_sequence_repeats_its_callbacks() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        int calls = 0;
        // Three rounds of 0.25 s end at 0.75 s, so running for 2 s would reveal a fourth.
        new Sequence().AppendInterval(0.25f).AppendCallback(() => calls++).Looped(3);
        host.RunFor(2);

        Assert.Equal(3, calls);
    });

    [Fact]
    public void A_tween_dies_with_its_node_without_completing() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var node = new Node().KeepAcrossScenes();
        bool completed = false;
        var task = node.FadeTo(0, 1).OnComplete(() => completed = true).AsTask();
        host.RunFor(0.5);
        node.Destroy();
        host.RunFor(1);

        Assert.Equal((false, true), (completed, task.IsCanceled));
    });

    [Fact]
    public void The_mixer_resamples_loops_and_never_clips() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var source = new Node().KeepAcrossScenes().AddComponent<AudioSource>();
        // A sample of 16384 is 0.5 of full scale. Ten samples at half the mixer's rate become 20,
        // and two output channels make 40 values.
        var clip = new AudioClip("level", [.. Enumerable.Repeat((short)16384, 10)], channels: 1, Mixer.SampleRate / 2);
        var buffer = new float[100];

        source.PlayOneShot(clip);
        Mixer.Mix(buffer);
        Assert.Equal(40, buffer.Count(sample => Math.Abs(sample - 0.5f) < 0.001f));

        (source.Clip, source.Loops) = (clip, true);
        source.Play();
        source.PlayOneShot(clip);
        source.PlayOneShot(clip);
        Mixer.Mix(buffer);
        // Three voices of 0.5 would add up to 1.5, but the result must not pass 1. By the end the
        // one-shots are over and the loop alone gives 0.5.
        Assert.InRange(buffer[0], 0.9f, 1);
        Assert.Equal(0.5, buffer[^1], 0.001);
    });
}
