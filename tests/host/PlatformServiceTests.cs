/*
 * Drives the platform services (network status, Firebase check, vibration, time stamps) through a
 * simulated host. Each test runs in Isolated.Run and builds a HostRig, then moves time itself by
 * stepping, running or awaiting the host, or by advancing its clock. Replacements and options are
 * in place before the code that reads them starts: ScriptedFirebase goes into Phone before the rig
 * that gets FirebaseUtil.InitializeAuto.
 */
using Kestrow.Host;
using Pelmora.Device;
using Pelmora.Headless;

namespace Pelmora.Tests.HostTests;

public class PlatformServiceTests
{
    [Fact]
    public void The_network_status_follows_the_monitor_and_repeats_raise_nothing() => Isolated.Run(() =>
    {
        using var rig = new HostRig(options: new HeadlessOptions { Offline = true });
        var services = (GameServiceForAndroid)GameContext.GetServices();
        var changes = new List<string?>();
        services.OnNetworkChangedEvent += (_, network) => changes.Add(network);

        rig.Host.Step(2);
        Assert.Equal("network-null", services.NetworkStatus());
        // Going online is the first change heard. The earlier offline steps add nothing to the
        // list, although the status already reads "network-null".
        Application.IsOnline = true;
        rig.Host.Step(2);
        // The monitor has already reported "WIFI", so this repeat must stay silent. "Mobile" comes
        // from a worker too and takes effect only in the next Step, which is why the status still
        // reads "WIFI" below.
        HostRig.OnWorker(() => services.OnNetworkChanged("WIFI"));
        HostRig.OnWorker(() => services.OnNetworkChanged("Mobile"));
        Assert.Equal("WIFI", services.NetworkStatus());
        rig.Host.Step();

        Assert.Equal(["WIFI", "Mobile"], changes);
    });

    [Theory]
    [InlineData("available", InitResult.Success, "结束:成功")]
    [InlineData("unavailable", InitResult.Failure, "FixDependenciesAsync 结束")]
    [InlineData("faults", InitResult.Failure, "结束:Faulted Or Canceled!")]
    [InlineData("throws", InitResult.Failure, "异常:throws")]
    public void The_firebase_check_always_decides(string check, InitResult expected, string line) => Isolated.Run(() =>
    {
        Phone.Firebase = new ScriptedFirebase(check);
        using var rig = new HostRig(FirebaseUtil.InitializeAuto);
        var result = FirebaseUtil.Instance.Initialize();

        // The scripted check answers at once, yet the result must still be open after 0.45 seconds
        // and decided within 0.2 more, so the decision falls between 0.45 and 0.65 seconds.
        rig.Host.RunFor(0.45);
        Assert.False(FirebaseUtil.Instance.IsCompleted);

        Assert.Equal(expected, rig.Host.Await(result, seconds: 0.2));
        Assert.EndsWith(line, rig.Lines[^1]);
    });

    [Fact]
    public void Vibration_plays_what_is_complete_and_refuses_the_rest() => Isolated.Run(() =>
    {
        using var rig = new HostRig();
        var requests = new List<string>();
        ((LocalVibrateClient)Phone.Vibration).Requested += requests.Add;
        // Indexes 0 to 2 are playable: 0.0255 seconds arrives as 25 whole milliseconds, and the
        // one-shot uses only its first amplitude, 200. Index 3 has no amplitude, 4 no pattern and
        // 5 an undefined type, so they are refused.
        VibrationSettings.LoadSettings().AndroidLevels =
        [
            new() { Duration = 0.0255f },
            new() { Type = AndroidVibrationType.OneShot, Duration = 0.05f, Amplitudes = [200, 1] },
            new() { Type = AndroidVibrationType.WaveForm, Timings = [0, 30], Amplitudes = [0, 9], Repeat = -1 },
            new() { Type = AndroidVibrationType.OneShot, Amplitudes = [] },
            new() { Type = AndroidVibrationType.DefaultWaveForm },
            new() { Type = (AndroidVibrationType)9 },
        ];
        GameContext.RegisterPackage(new VibrationModule());

        Assert.True(Vibrator.HasAmplitudeControl());
        HostRig.OnWorker(() => Vibrator.Haptic(Vibrator.HapticMode.Heavy));
        // Range(-1, 8) yields -1 to 6, which also tries one index before the six levels and one
        // after them.
        var played = Enumerable.Range(-1, 8).Where(O.Resolve<IVibration>()!.VibrateCustomLevel).ToArray();

        Assert.Equal([0, 1, 2], played);
        Assert.Equal(["Haptic 2", "Vibrate 25", "OneShot 50 200", "Pattern 0,30 0,9 -1"], requests);
    });

    [Fact]
    public void Time_stamps_round_half_a_millisecond_to_even() => Isolated.Run(() =>
    {
        using var rig = new HostRig(options: new HeadlessOptions { StartTime = DateTimeOffset.UnixEpoch });
        // Starting at the epoch makes the clock's offset the whole value: 0.5 ms rounds to 0, and
        // one more millisecond gives 1.5, which rounds to 2.
        rig.Host.Clock.Advance(TimeSpan.FromMicroseconds(500));
        Assert.Equal(0, TimeUtil.TimeMilliseconds);
        rig.Host.Clock.Advance(TimeSpan.FromMilliseconds(1));
        Assert.Equal(2, TimeUtil.TimeMilliseconds);
    });

    private sealed class ScriptedFirebase(string check) : IFirebaseApp
    {
        /// <summary>
        /// "faults" returns a failed task, while "throws" lands in the last arm and fails before
        /// any task exists. Its message is the check name, which the expected log line ends with.
        /// </summary>
        public Task<DependencyStatus> CheckDependenciesAsync() => check switch
        {
            "available" => Task.FromResult(DependencyStatus.Available),
            "unavailable" => Task.FromResult(DependencyStatus.Unavailable),
            "faults" => Task.FromException<DependencyStatus>(new IOException()),
            _ => throw new IOException(check),
        };

        public Task FixDependenciesAsync() => Task.CompletedTask;
    }
}
