/*
 * Checks sound effects, music, vibration and camera shake through what reaches the output: clip
 * names in game.Sounds, requests sent to a replaced vibration client and the camera's position.
 * The managers are reached through static members, so a setting made early in a test stays in
 * force for its later steps.
 */
using System.Collections.Concurrent;
using Kestrow.Host;
using Pelmora.Device;
using Pelmora.Game.LevelPlay;
using Pelmora.Game.Shell;
using Pelmora.Headless;

namespace Pelmora.Tests.ShellTests;

public class FeedbackTests
{
    [Fact]
    public void Effects_share_a_pool_of_sources_and_obey_the_sound_switch() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        var audio = AudioManager.Instance;
        var second = new AudioClip("tone", new short[Mixer.SampleRate], channels: 1, Mixer.SampleRate);
        Assets.Register("sound_tone", () => second);

        // Twelve important effects take the pool to 12 sources; twelve ordinary ones are still
        // heard, but with the pool at 10. With isOnce, three requests in the same frame yield one
        // sound.
        Assert.Equal((12, 12), Play(times: 12, important: true));
        Assert.Equal((12, 10), Play(times: 12, important: false));
        Assert.Equal((1, 10), Play(times: 3, important: true, isOnce: true));
        GameManager.SoundEnable = false;
        Assert.Equal((0, 10), Play(times: 3, important: true));

        (int Heard, int Sources) Play(int times, bool important, bool isOnce = false)
        {
            // The clip lasts one second, so this wait lets the previous round end before a new one
            // is counted.
            game.RunFor(1.1);
            int before = game.Sounds.Count(name => name == "tone");
            for (int i = 0; i < times; i++)
                audio.LoadPlayEffect("tone", important, isOnce: isOnce);
            game.Step(frames: 2);
            int sources = audio.Node.FindChild("AudioPool")!.Children.Count;
            return (game.Sounds.Count(name => name == "tone") - before, sources);
        }
    });

    [Fact]
    public void Music_that_is_switched_off_before_it_has_loaded_stays_silent_until_switched_on() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        Assets.Register("sound_mu_lel_bgm4", () => new AudioClip("music", new short[100], 1, Mixer.SampleRate));

        GameManager.MusicEnable = false;
        game.Step(frames: 3);
        Assert.False(AudioManager.Instance.IsMusicPlaying);

        GameManager.MusicEnable = true;
        // Switching on twice must start the music once, so a single entry is expected below.
        GameManager.MusicEnable = true;
        game.RunFor(0.5);
        Assert.True(AudioManager.Instance.IsMusicPlaying);
        Assert.Equal(["music"], game.Sounds);
    });

    [Fact]
    public void Pulses_play_in_order_off_the_main_thread_and_outlive_one_that_fails() => Isolated.Run(() =>
    {
        var motor = new LocalVibrateClient();
        var felt = new ConcurrentQueue<string>();
        motor.Requested += request =>
        {
            // The Medium pulse arrives as this request; its failure must not keep later pulses
            // from being played.
            if (request == "Haptic 1")
                throw new InvalidDataException();
            felt.Enqueue(Loop.IsMainThread ? "on the main thread" : request);
        };
        using var game = new GameDriver(new GameSetup { Install = () => Phone.Vibration = motor });

        VibratorHelper.Haptic(Vibrator.HapticMode.Heavy);
        VibratorHelper.Haptic(Vibrator.HapticMode.Medium);
        foreach (int turn in new[] { 3, 4, -1 })
            VibratorHelper.VibrateColorErase(turn);
        GameManager.VibrateEnable = false;
        VibratorHelper.Haptic(Vibrator.HapticMode.Heavy);
        GameManager.VibrateEnable = true;
        VibratorHelper.VibrateOneByOne(Vibrator.HapticMode.Heavy, times: 2);
        // The pulses arrive on another thread, so the test has to wait for them before comparing,
        // and the queue has to be a concurrent one.
        game.Host.PumpUntil(() => felt.Count >= 3);

        Assert.Equal(["Haptic 2", "Haptic 0", "Pattern 0,10,100,10 0,70,0,70 -1"], felt);
    });

    [Fact]
    public void A_weaker_shake_never_interrupts_a_stronger_one() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome();
        // Level 0 moves the camera along X and level 1 along Y, so the axis that moved tells which
        // shake is running.
        ShakeConfig[] levels = [new(Vector3.UnitX, Duration: 1), new(Vector3.UnitY, Duration: 1)];
        ShakeManager.SaveSettings(new GameSettings { _shakeSettings = new ShakeSettings { shakeConfigs = levels } });

        // The first request leaves the camera still and the second moves it. Level 1 then takes
        // over, and a later level 0 does not win it back.
        Assert.Equal((false, false), MovesAfter(level: 0));
        Assert.Equal((true, false), MovesAfter(level: 0));
        Assert.Equal((false, true), MovesAfter(level: 1));
        Assert.Equal((false, true), MovesAfter(level: 0));
        game.RunFor(1);
        Assert.Equal(Vector2.Zero, GameManager.MainCamera.Position);
        Assert.Throws<ArgumentOutOfRangeException>(() => ShakeManager.ShakeScreen(2, 0));

        (bool X, bool Y) MovesAfter(int level)
        {
            // A duration of 0 does not end the shake at once: the camera is still moving after
            // 0.15 seconds and is back at zero by the last check.
            ShakeManager.ShakeScreen(level, duration: 0);
            game.RunFor(0.15);
            return (GameManager.MainCamera.Position.X != 0, GameManager.MainCamera.Position.Y != 0);
        }
    });
}
